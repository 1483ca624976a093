namespace Tarnwick.Engine;

/// <summary>How letters are dressed. Widths are in ems, so a look suits every size.</summary>
public sealed record TextLook
{
    /// <summary>Ink on paper: no outline.</summary>
    public static TextLook Plain { get; } = new();

    /// <summary>The width of the round stroke that fattens and softens the letters.</summary>
    public float Thickening { get; init; } = 0.03f;

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline stands out from the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out downwards, which lifts the letters off their ground.</summary>
    public float Drop { get; init; }

    /// <summary>The look of text that stands on colour.</summary>
    public static TextLook Outlined(Color color, float width = 0.085f, float drop = 0.045f) =>
        new() { OutlineColor = color, OutlineWidth = width, Drop = drop };
}
