/*
 * Draws a before-and-after example from strings. Build makes a tray for each array, Tray a well
 * for each string, and Well a piece for each character, so "112" is a slot with two coins of
 * number 1 under one of number 2. An empty string gives an empty well.
 */
namespace Tarnwick.Game;

/// <summary>
/// Two small trays with an arrow between them. A slot is written as its coins' numbers, bottom coin first, and as signs for the rest.
/// </summary>
internal static class ExamplePicture
{
    private const float CoinSize = 96;
    private const float GroupSize = 134;
    /// <summary>
    /// Smaller than a coin, so neighbours overlap and each shows a strip of this height.
    /// </summary>
    private const float CoinStep = 30;
    private const float WellWidth = 104;
    private const float WellHeight = 270;

    /// <param name="tool">Is drawn at the last slot of the first tray.</param>
    public static SceneObject Build(string[] before, string[] after, Sprite? tool = null)
    {
        var first = Tray(before);
        // Left out of the row's layout, so the tool lies over the tray without pushing the slots
        // aside.
        if (tool is not null)
            first.Holding(Kit.Icon(tool, 130).IgnoringLayout().Pinned(Anchor.Right, -22, tool == Art.Finger ? -14 : 96));
        return Ui.Row(18, first, Kit.Disc(Tone.GoOn, 84, Kit.Icon(Glyph.Next, 54)), Tray(after)).Named("Example");
    }

    private static SceneObject Tray(string[] slots) =>
        Ui.Row(8, slots.Select(Well)).Padded(16).With(new Shape
        {
            CornerRadius = 40,
            Fill = Color.Hex(0xa96a38),
            FillEnd = Color.Hex(0x8a4f26),
            Shadow = new Shadow(Color.Hex(0x4a2610), new Vector2(0, -10), 0),
        });

    /// <summary>
    /// The first three pieces sit at -8, -38 and -68 from the top, and only the last counts as the
    /// top one.
    /// </summary>
    private static SceneObject Well(string coins) =>
        Ui.Node(new Shape { CornerRadius = 30, Fill = Color.Hex(0x2f170a), FillEnd = Color.Hex(0x60351a) },
                coins.Select((sign, index) =>
                    Piece(sign, isTop: index == coins.Length - 1).Anchored(Anchor.Top, 0, -8 - index * CoinStep)))
            .Sized(WellWidth, WellHeight);

    /// <summary>
    /// Any character without a case is read as a digit, so '3' gives 3 and coin numbers stop at 9.
    /// The top coin is built by Kit.Coin, those beneath are plain icons.
    /// </summary>
    private static SceneObject Piece(char sign, bool isTop) => sign switch
    {
        'r' => Kit.Icon(Art.RainbowFeature, CoinSize),
        '?' => Kit.Icon(Art.HiddenFeature, CoinSize),
        'k' => Kit.Icon(Art.Key, CoinSize),
        't' => Kit.Icon(Art.TiedFeature, GroupSize),
        'f' => Kit.Icon(Art.FrozenFeature, GroupSize),
        'b' => Kit.Icon(Art.BoxedFeature, GroupSize),
        'c' => Kit.Icon(Art.CurtainFeature, GroupSize),
        'g' => Kit.Icon(Art.CageFeature, GroupSize),
        _ => isTop ? Kit.Coin(CoinSize, out _, sign - '0') : Kit.Icon(Art.Coin(sign - '0'), CoinSize),
    };
}
