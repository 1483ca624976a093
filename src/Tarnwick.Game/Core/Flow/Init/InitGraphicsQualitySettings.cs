/*
 * Picks the render scale from the graphics memory, then logs and reports it.
 */
using System.Globalization;

namespace Tarnwick.Game;

/// <summary>Draws the board with fewer pixels where graphics memory is short.</summary>
public sealed class InitGraphicsQualitySettings : InstantInitOperation
{
    protected override void Execute()
    {
        var display = App.Display;
        Log.Info($"[InitGraphicsQualitySettings] Start: Graphics memory size = {display.GraphicsMemory} MB");
        // Arms are tried from the top and include their bounds: 3072 MB gives 0.8, 4000 gives 0.9,
        // 6144 gives 1.
        display.RenderScale = display.GraphicsMemory switch
        {
            <= 3072 => 0.8f,
            <= 4096 => 0.9f,
            _ => 1,
        };

        // The invariant culture keeps the point in "0.8" on every device.
        var scale = display.RenderScale.ToString(CultureInfo.InvariantCulture);
        Log.Info($"[InitGraphicsQualitySettings] Complete: Render Scale = {scale}");
        Murrel.trackEvent("graphics_quality_set", scale);
    }
}
