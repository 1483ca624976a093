namespace Tarnwick.Engine;

/// <summary>
/// Texts that read as one set, such as the captions of a row of buttons or the titles of a series of screens, shrunk as one: each
/// by the share that the one that must shrink most to fit its box needs, so that no caption stands smaller than the rest alone.
/// A text that is not shown has no say.
/// </summary>
public sealed class SharedTextSize : SceneComponent
{
    private readonly TextLayout probe = new();
    private (float Size, float Least)[]? asked;
    private (string? Text, Vector2 Box, bool IsShown)[]? seen;

    public required IReadOnlyList<Label> Labels { get; init; }

    /// <summary>The other texts of the series, shown elsewhere in a box like the first label's, which the size must fit too.</summary>
    public Func<IEnumerable<string>>? Series { get; init; }

    // Before the layout pass: a size set here is laid out in the same frame. Nothing is measured while texts and boxes stay.
    protected override void OnLateFrame()
    {
        asked ??= [.. Labels.Select(label => (label.Format.Size, label.Format.MinSize))];
        seen ??= new (string?, Vector2, bool)[Labels.Count];
        if (!HasChanged())
            return;

        var share = 1f;
        for (var index = 0; index < Labels.Count; index++)
            share = MathF.Min(share, Labels[index].Object.IsActive ? FittedShare(Labels[index].Text, index) : 1);
        foreach (var text in Series?.Invoke() ?? [])
            share = MathF.Min(share, FittedShare(text, 0));

        for (var index = 0; index < Labels.Count; index++)
        {
            var own = asked[index].Size * share;
            Labels[index].Format = Labels[index].Format with { Size = own, MinSize = MathF.Min(asked[index].Least, own) };
        }
    }

    private bool HasChanged()
    {
        var hasChanged = false;
        for (var index = 0; index < Labels.Count; index++)
        {
            var now = (Labels[index].Text, Labels[index].Rect.Size, Labels[index].Object.IsActive);
            hasChanged |= !ReferenceEquals(now.Text, seen![index].Text) || now.Size != seen[index].Box
                || now.IsActive != seen[index].IsShown;
            seen[index] = now;
        }

        return hasChanged;
    }

    /// <summary>The share of a label's own size at which a text would stand in its box.</summary>
    private float FittedShare(string text, int label)
    {
        var box = Labels[label].Rect.Size;
        if (box.X <= 0 || box.Y <= 0 || text.Length == 0)
            return 1;

        probe.Read(text, Labels[label].Format with { Size = asked![label].Size, MinSize = asked[label].Least });
        probe.Arrange(new Rect(Vector2.Zero, box));
        return probe.FittedSize / asked[label].Size;
    }
}
