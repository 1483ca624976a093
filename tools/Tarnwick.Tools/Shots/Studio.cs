using System.Text.RegularExpressions;
using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Tools;

/// <summary>What a scene of the shots command works with: the options for its headless game, and the shutter.</summary>
public sealed partial class Studio(FrameRenderer renderer, string folder, (int Width, int Height) size, string language)
{
    /// <summary>No text on the canvas is drawn smaller than this.</summary>
    private const float SmallestText = 28;

    private readonly HashSet<string> taken = [];

    /// <summary>A fresh device with the size and language that were asked for.</summary>
    public TestGameOptions Options => new() { Window = size, SystemLanguage = language };

    /// <summary>Saves the current engine's last frame as NAME.png, and says which of its texts look wrong.</summary>
    public void Take(string name)
    {
        if (!taken.Add(name))
            throw new InvalidOperationException($"Two shots are named '{name}'.");

        using var picture = renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
        foreach (var problem in TextProblems())
            Console.WriteLine($"  {name}: {problem}");
    }

    private static IEnumerable<string> TextProblems()
    {
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Text.Length == 0 || label.Alpha <= 0 || label.Object.FindInParents<Canvas>() is not { IsWorldSpace: false } canvas)
                continue;

            var scale = label.Object.Transform.WorldScale.X / canvas.RootCanvas.Object.Transform.WorldScale.X;
            if (scale <= 0)
                continue;

            var layout = label.Layout;
            var shown = $"'{label.Text.ReplaceLineEndings(" ")}' in {PathOf(label.Object)}";
            if (layout.Overflows)
                yield return $"overflows: {shown}";
            if (layout.FittedSize * scale < SmallestText - 0.5f)
                yield return $"{layout.FittedSize * scale:0} units: {shown}";
            if (label.Object.FindInParents<ScrollView>() is null && IsOffScreen(label, layout.Bounds, canvas.RootCanvas))
                yield return $"off the screen: {shown}";
            if (BareKey().IsMatch(label.Text))
                yield return $"bare key or placeholder: {shown}";
        }
    }

    /// <summary>Content that scrolls may lie beyond the screen, so it is not asked about.</summary>
    private static bool IsOffScreen(Label label, Rect text, Canvas screen)
    {
        var room = screen.Rect;
        var (min, max) = (room.InverseTransformPoint(label.Object.Transform.TransformPoint(text.Min.WithZ())),
            room.InverseTransformPoint(label.Object.Transform.TransformPoint(text.Max.WithZ())));
        var bounds = room.Bounds;
        return MathF.Min(min.X, max.X) < bounds.X - 1 || MathF.Max(min.X, max.X) > bounds.Max.X + 1
            || MathF.Min(min.Y, max.Y) < bounds.Y - 1 || MathF.Max(min.Y, max.Y) > bounds.Max.Y + 1;
    }

    private static string PathOf(SceneObject node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    [GeneratedRegex(@"\{\d*\}|^[a-z0-9]+(_[a-z0-9]+)+$")]
    private static partial Regex BareKey();
}
