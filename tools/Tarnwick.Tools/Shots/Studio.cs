using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Tools;

/// <summary>What a scene of the shots command works with: the options for its headless game, and the shutter.</summary>
/// <param name="english">The texts of an English run at the same size, to which this run's sizes are held.</param>
public sealed class Studio(FrameRenderer renderer, string folder, (int Width, int Height) size, string language, ShotTexts? english = null)
{
    private readonly HashSet<string> taken = [];

    /// <summary>The texts of the shots taken so far, which the run leaves beside its pictures.</summary>
    public ShotTexts Texts { get; } = new($"{size.Width}x{size.Height}", language);

    /// <summary>How many problems the check has named so far; the run fails if there are any.</summary>
    public int Named { get; private set; }

    /// <summary>A fresh device with the size and language that were asked for.</summary>
    public TestGameOptions Options => new() { Window = size, SystemLanguage = language };

    /// <summary>Saves the current engine's last frame as NAME.png, and says which of its texts look wrong.</summary>
    /// <param name="whyTextsLeaveScreen">
    /// Why this one shot's texts may run off the screen, for a frame in the middle of a transition that carries them off on purpose.
    /// </param>
    /// <param name="whyTextsAreSmall">
    /// Why this one shot's texts may be drawn smaller than a player reads, for a camera that the developers pose for a recording.
    /// </param>
    public void Take(string name, string? whyTextsLeaveScreen = null, string? whyTextsAreSmall = null)
    {
        if (!taken.Add(name))
            throw new InvalidOperationException($"Two shots are named '{name}'.");

        using var picture = renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        Texts.Add(name, TextCheck.TextsOfFrame());
        foreach (var problem in TextCheck.ProblemsOfFrame(whyTextsLeaveScreen is not null, english?.Of(name), whyTextsAreSmall is not null))
        {
            Console.WriteLine($"  {name}: {problem}");
            Named++;
        }
    }
}
