/*
 * Lays out the closed drop-down once, and a new list for every opening. Dropdown calls BuildList
 * on a tap and destroys the result when it closes. The entry buttons come back in the order of the
 * options, which Dropdown relies on to turn a click into an index.
 */
namespace Tarnwick.Engine;

/// <summary>Builds a drop-down, and its list each time that it opens.</summary>
public static class DropdownTemplate
{
    private const int AboveEverything = 30000;
    private const float MostRowsShown = 6.5f;
    /// <summary>
    /// Half the side of the outside button, which so reaches 5000 units each way from its centre.
    /// </summary>
    private const float BeyondAnyScreen = 5000;
    private const float ListMargin = 8;

    public static SceneObject Build(float width, out Dropdown dropdown, FieldLook? look = null)
    {
        look ??= FieldLook.Default;
        var caption = look.CreateLabel();
        caption.MinFontSize = look.FontSize * 0.7f;
        return Ui.Node(look.CreateBox(),
                Ui.Node(caption).Stretched(new Insets(Left: look.Padding, Right: look.RowHeight)),
                Ui.Node("Arrow", Stroke(look, -1), Stroke(look, 1)).Sized(look.RowHeight).Anchored(Anchor.Right))
            .Named("Dropdown").Sized(width, look.RowHeight)
            .With(new Dropdown { Caption = caption, Look = look }, out dropdown);
    }

    /// <summary>The list opens towards the middle of the screen, where there is more room.</summary>
    internal static SceneObject BuildList(Dropdown owner, out Button outside, out Button[] entries)
    {
        var look = owner.Look;
        // The array matters: the column below uses the rows again, and a lazy query would then
        // build them twice, leaving the returned buttons on rows that are not shown.
        var rows = owner.Options.Select((option, index) => Row(option, index == owner.Value, look)).ToArray();
        entries = [.. rows.Select(row => row.Get<Button>())];

        // Screen y grows upwards, so a drop-down in the upper half opens down.
        var opensDown = owner.Rect.ScreenBounds.Center.Y > App.Display.Size.Y / 2;
        var box = look.CreateBox();
        box.Shadow = new Shadow(Color.Black.WithAlpha(0.35f), new Vector2(0, -ListMargin), look.Padding);
        // The height stops at 6.5 rows: in the default look three entries take 3 * 88 + 16 = 280
        // units, seven or more take 588.
        return Ui.Node("List",
                Ui.Node("Outside").Sized(2 * BeyondAnyScreen).With(new Button(), out outside),
                Ui.Node(box, Ui.Scroll(Ui.Column(0, rows).StretchingChildren(), out _).Stretched(ListMargin))
                    .Sized(owner.Rect.Width, MathF.Min(rows.Length, MostRowsShown) * look.RowHeight + 2 * ListMargin)
                    .Pinned(opensDown ? Anchor.Bottom : Anchor.Top, y: opensDown ? -ListMargin : ListMargin)
                    .Pivoted(opensDown ? Anchor.Top : Anchor.Bottom))
            .Stretched()
            .With(new Canvas { OverridesSorting = true, SortingOrder = AboveEverything })
            .With(new Raycaster { IsAlwaysOn = owner.Object.FindInParents<Raycaster>() is { IsAlwaysOn: true } });
    }

    /// <summary>
    /// The list's margin and this inset add up to Padding, so entries line up with the caption.
    /// </summary>
    private static SceneObject Row(string option, bool isChosen, FieldLook look) =>
        Ui.Node(new Shape { Fill = look.Highlight, CornerRadius = look.Padding - ListMargin, Alpha = isChosen ? 1 : 0 },
                Ui.Node(look.CreateLabel(option)).Stretched(Insets.Symmetric(look.Padding - ListMargin, 0)))
            .Named(option).Tall(look.RowHeight).With(new Button());

    /// <summary>
    /// The two sides lean 45 degrees opposite ways and form a chevron.
    /// </summary>
    private static SceneObject Stroke(FieldLook look, int side) =>
        Ui.Node(new Shape { Fill = look.Ink, CornerRadius = Shape.Pill })
            .Sized(look.FontSize * 0.65f, look.FontSize * 0.2f).Shifted(side * look.FontSize * 0.16f, 0).Turned(0, 0, side * 45);
}
