namespace Tarnwick.Game;

/// <summary>What tells one coin from another: its colour, and the marks on its rim for those who see colours less well.</summary>
public sealed record CoinLook(Color Color, int Marks = 0, bool HasDots = false)
{
    private const int MostMarks = 7;

    private static readonly uint[] NumberColors =
    [
        0xff5a5f, 0xffb627, 0x3fa9f5, 0x5bd15b, 0xb56bff, 0xff8a3d, 0x2fd6c8,
        0xff7ac6, 0x5a6cf2, 0xb8dc2c, 0xc2794a, 0x9aa7c2, 0xd63384, 0x1f9e6e, 0xf2df7a,
    ];

    private static readonly Color[] Spectrum = [.. new[] { 1, 2, 4, 7, 3, 5 }.Select(number => Color.Hex(NumberColors[number - 1]))];

    public static CoinLook Rainbow { get; } = new(Color.Hex(0xb56bff)) { IsRainbow = true };

    /// <summary>Two shades, so that hidden runs which touch can be told apart.</summary>
    public static CoinLook Hidden { get; } = new(Color.Hex(0x6c739c));

    public static CoinLook DarkHidden { get; } = new(Color.Hex(0x474c70));

    /// <summary>Left white, to take the colour of its cage.</summary>
    public static CoinLook Key { get; } = new(Color.White);

    public bool IsRainbow { get; init; }

    /// <summary>The second set: a fluted edge around a ring of gold.</summary>
    public bool IsMedal { get; init; }

    /// <summary>The colour of its edges and of the line around its number.</summary>
    public Color Deep => Shaded(Color, 1);

    /// <summary>The same as the coin's picture in the interface.</summary>
    public static CoinLook OfNumber(int number) =>
        new(Color.Hex(NumberColors[number - 1]), (number - 1) % MostMarks + 1, number > MostMarks);

    /// <summary>Shade leans to violet, as in the icons; plain black would make the colours muddy.</summary>
    public static Color Shaded(Color color, float amount) => Color.Lerp(color, Color.Lerp(color, Color.Hex(0x1a0a20), 0.58f), amount);

    /// <summary>The colour at a share of the way around, clockwise from the top.</summary>
    public Color ColorAt(float turn)
    {
        if (!IsRainbow)
            return Color;

        // The whole spectrum runs over each half, so that the rim alone gives a buried rainbow coin away.
        var place = Mathf.Repeat(2 * turn + 0.5f, 1) * Spectrum.Length;
        return Color.Lerp(Spectrum[(int)place % Spectrum.Length], Spectrum[((int)place + 1) % Spectrum.Length], place % 1);
    }
}
