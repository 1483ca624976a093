/*
 * Builds the two kinds of cell from one frame of header band, description and items area. They
 * differ in the layout of that area and in the component that drives it: BankCell for a grid,
 * SpecialBankCell for a column. The component gets the labels and the band, and fills them in when
 * the screen calls Init.
 */
namespace Tarnwick.Game;

internal static class BankCellTemplate
{
    public const float Width = 1000;

    private const float Spacing = 40;

    private static readonly Insets Padding = new(Bottom: 30);

    /// <summary>
    /// Returns the builder, not a built cell; any look but Grid gets the column.
    /// </summary>
    public static Template Of(BankCellLook look) => look == BankCellLook.Grid ? BuildGrid : BuildColumn;

    private static SceneObject BuildGrid()
    {
        var items = Ui.Node("Items").With(new GridLayout { Columns = 3, Spacing = new Vector2(26, Spacing) });
        return Cell(items, out var header, out var band, out var description).With(new BankCell
        {
            HeaderLabel = header,
            HeaderImage = band,
            DescriptionLabel = description,
            ItemsTransform = items.Rect,
            CellHeightScaleFactor = 1.34f,
        });
    }

    private static SceneObject BuildColumn()
    {
        var items = Ui.Node("Items").AsColumn(Spacing);
        return Cell(items, out var header, out var band, out var description)
            .With(new SpecialBankCell
            {
                HeaderLabel = header,
                HeaderImage = band,
                DescriptionLabel = description,
                ItemsTransform = items.Rect,
            });
    }

    private static SceneObject Cell(SceneObject items, out Label header, out Shape band, out Label description)
    {
        // White to grey, so that the hue is left to the HeaderColor that Init sets on the band.
        var face = new Shape { CornerRadius = Shape.Pill, Fill = Color.White, FillEnd = Color.Hex(0xc8c8c8) };
        // The height here covers the header alone; the items area is stretched below it and grows
        // when the cell's layout sets the real height. The band is centred at 62 and 88 tall, so
        // it ends at 106, and the description, about 46 tall around 136, fits between it and the
        // items at 180.
        return Ui.Node("BankCell",
                Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Color.White.WithAlpha(0.18f) }).Sized(Width, 8)
                    .Pinned(Anchor.Top, 0, -62),
                Ui.Node(face, out band, Kit.Label(TextStyle.Light(56), out header).Stretched(Insets.Symmetric(30, 0)))
                    .Sized(520, 88).Pinned(Anchor.Top, 0, -62),
                Kit.Label(TextStyle.Light(34), out description).Wide(Width).Pinned(Anchor.Top, 0, -136),
                items.Padded(Padding).Aligned(Anchor.Top).Stretched(new Insets(Top: BankCell.HeaderHeight)))
            .Sized(Width, BankCell.HeaderHeight)
            .OnLayer(Layers.Ui);
    }
}
