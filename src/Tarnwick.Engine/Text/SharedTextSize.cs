namespace Tarnwick.Engine;

/// <summary>
/// Texts that read as one set, such as the captions of a row of buttons or the titles of a series of screens, set at one size:
/// that of the one that must shrink most to fit its box, so that no caption stands smaller than the rest alone.
/// </summary>
public sealed class SharedTextSize : SceneComponent
{
    private readonly TextLayout probe = new();
    private (float Size, float Least)[]? asked;
    private (string? Text, Vector2 Box)[]? seen;

    public required IReadOnlyList<Label> Labels { get; init; }

    /// <summary>The other texts of the series, shown elsewhere in a box like the first label's, which the size must fit too.</summary>
    public Func<IEnumerable<string>>? Series { get; init; }

    // Before the layout pass: a size set here is laid out in the same frame. Nothing is measured while texts and boxes stay.
    protected override void OnLateFrame()
    {
        asked ??= [.. Labels.Select(label => (label.Format.Size, label.Format.MinSize))];
        seen ??= new (string?, Vector2)[Labels.Count];
        if (!HasChanged())
            return;

        var size = float.PositiveInfinity;
        for (var index = 0; index < Labels.Count; index++)
            size = MathF.Min(size, FittedSize(Labels[index].Text, index));
        foreach (var text in Series?.Invoke() ?? [])
            size = MathF.Min(size, FittedSize(text, 0));

        for (var index = 0; index < Labels.Count; index++)
        {
            var own = MathF.Min(asked[index].Size, size);
            Labels[index].Format = Labels[index].Format with { Size = own, MinSize = MathF.Min(asked[index].Least, own) };
        }
    }

    private bool HasChanged()
    {
        var hasChanged = false;
        for (var index = 0; index < Labels.Count; index++)
        {
            var now = (Labels[index].Text, Labels[index].Rect.Size);
            hasChanged |= !ReferenceEquals(now.Text, seen![index].Text) || now.Size != seen[index].Box;
            seen[index] = now;
        }

        return hasChanged;
    }

    /// <summary>The size at which a text would stand in a label's box, that label's own sizes asked.</summary>
    private float FittedSize(string text, int label)
    {
        var box = Labels[label].Rect.Size;
        if (box.X <= 0 || box.Y <= 0 || text.Length == 0)
            return float.PositiveInfinity;

        probe.Read(text, Labels[label].Format with { Size = asked![label].Size, MinSize = asked[label].Least });
        probe.Arrange(new Rect(Vector2.Zero, box));
        return probe.FittedSize;
    }
}
