namespace Tarnwick.Game;

/// <summary>
/// A button on the board that grows sideways, up to the room it has, to hold its caption with the caption's margins, as a pill
/// grows in the interface, so that a longer translation or price keeps clear of its ends rather than shrink against them.
/// </summary>
/// <param name="widest">The widest that the button may grow to, in its own units.</param>
/// <param name="isHugging">A short caption narrows the button below its art's width, to keep only its margins.</param>
internal sealed class CaptionButton(WorldText caption, float widest, bool isHugging = false) : SceneComponent
{
    /// <summary>The share of the art's width on each side that its face leaves clear.</summary>
    private const float ArtBorder = 0.02f;

    private WorldSprite plate = null!;
    private float least;
    private (string Text, float Size)? fitted;

    protected override void OnCreate() => (plate, least) = (Object.Get<WorldSprite>(), Object.Get<WorldSprite>().Size.X);

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (fitted == (caption.Text, caption.Size))
            return;

        fitted = (caption.Text, caption.Size);
        var needed = caption.Size * (caption.InkWidth + 2 * caption.SideMargin) / (1 - 2 * ArtBorder);
        var width = isHugging ? MathF.Min(needed, widest) : Math.Clamp(needed, least, MathF.Max(least, widest));
        plate.Size = plate.Size with { X = width };
        caption.MaxWidth = width * (1 - 2 * ArtBorder);
    }
}
