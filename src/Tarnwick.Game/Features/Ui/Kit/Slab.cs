namespace Tarnwick.Game;

/// <summary>Keeps the lip, face and gloss of a raised piece in proportion to its size, and in its tone.</summary>
public sealed class Slab : SceneComponent
{
    private (Vector2 Size, Tone? Tone, float Dip, float Glow) drawn;

    public required Shape Lip { get; init; }
    public required Shape Face { get; init; }
    public required Shape Gloss { get; init; }

    /// <summary>Text on the face that was outlined in the old tone follows to the new one.</summary>
    public required Tone Tone
    {
        get;
        set
        {
            if (field is not null && field != value)
                Reoutline(field.Deep, value.Deep);
            field = value;
        }
    }

    /// <summary>At 1 the face has sunk onto the lip.</summary>
    public float Dip { get; set; }

    /// <summary>At 1 the face is lit.</summary>
    public float Glow { get; set; }

    protected override void OnEnable() => Redraw();

    protected override void OnLateFrame() => Redraw();

    private void Redraw()
    {
        var size = this.Rect.Size;
        if (drawn == (size, Tone, Dip, Glow))
            return;

        drawn = (size, Tone, Dip, Glow);
        var side = MathF.Min(size.X, size.Y);
        var lip = MathF.Min(side * 0.09f, 16);
        var sunk = lip * 0.7f * Dip;
        var radius = MathF.Min(side * 0.3f, 54);
        var rim = MathF.Min(side * 0.06f, 10);

        (Lip.Fill, Lip.CornerRadius) = (Tone.Lip, radius);
        (Face.Fill, Face.FillEnd, Face.CornerRadius) = (Tone.Light.Lighter(0.2f * Glow), Tone.Face.Lighter(0.2f * Glow), radius);
        Gloss.CornerRadius = radius - rim;
        Face.Object.Stretched(new Insets(Top: sunk, Bottom: lip - sunk));
        Gloss.Object.Stretched(new Insets(rim * 1.3f, rim, rim * 1.3f, (size.Y - lip) * 0.54f));
    }

    private void Reoutline(Color from, Color to)
    {
        foreach (var label in Face.Object.FindAllInTree<Label>(includeInactive: true).Where(label => label.Look.OutlineColor == from))
            label.Look = label.Look with { OutlineColor = to };
    }
}
