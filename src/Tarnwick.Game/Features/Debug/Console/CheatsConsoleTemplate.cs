/*
 * Builds the console's scene tree in code and hands its pieces to a new CheatsConsole. Build makes
 * the extra views first, then the tabs that refer to them, then the sheet that holds both along
 * with the empty column for entries. The pieces come back through out variables, which are then
 * wired into the component. The helpers below each build one kind of piece and attach its
 * component.
 */
namespace Tarnwick.Game;

/// <summary>The console: its tabs, their extra views, and the pieces that its entries are made of.</summary>
internal static class CheatsConsoleTemplate
{
    /// <summary>
    /// Added to a label's width when sizing its tab: a label 100 wide asks for 156.
    /// </summary>
    private const float TabPadding = 56;

    private static readonly Tone Tone = Tone.Booster;

    public static SceneObject Build(out CheatsConsole console)
    {
        // Tabs missing here get a null view from the lookup below and show only their entries.
        var views = new Dictionary<CheatTabType, BaseAdditionalCheatView>
        {
            [CheatTabType.General] = Clock(),
            [CheatTabType.Board] = Variables(),
            [CheatTabType.UA] = Skins(),
        };
        // Enum values come in ascending order, so the tabs run from General to UA. A new member of
        // CheatTabType gets a tab without further work here.
        var tabs = Array.ConvertAll(Enum.GetValues<CheatTabType>(), type => Tab(type, views.GetValueOrDefault(type)));
        // The views start inactive, since ShowTab activates only the one that belongs to the
        // chosen tab. The entries column becomes ButtonsRoot, and stands below the views.
        var sheet = DebugKit.Sheet(Tone, "Cheats", out var close,
        [
            Ui.Row(DebugKit.Spacing, tabs.Select(tab => tab.Object)).Wide(DebugKit.Width),
            .. views.Values.Select(view => view.Object.Inactive()),
            DebugKit.Column().As(out var entries),
            DebugKit.Row(DebugKit.Button(Tone.Locked, "View Variables", out _), DebugKit.Button(Tone.Locked, "Level Up", out _)),
        ]);
        // Serves as the ClosedRoot, in sight while the sheet is inactive, so the console starts
        // closed.
        var handle = DebugKit.Handle(Tone, Glyph.Console, fromTop: 470, out var open, out var shortcuts);

        // The entry templates are functions, not finished objects, because ShowTab destroys its
        // entries and needs new ones each time. Cells in rows are flexible so that they can share
        // the row, while a full button is not.
        return Ui.Node("CheatsConsole", handle, sheet.Inactive()).Stretched().With(
            new CheatsConsole
            {
                OpenButton = open,
                CloseButton = close,
                ClosedRoot = handle,
                OpenedRoot = sheet,
                ShortcutCheatButtonsGroups = [shortcuts],
                TabSelectedColor = Palette.Gold,
                TabButtons = tabs,
                ButtonsRoot = entries,
                ButtonTemplate = () => Entry(textSize: 36).Tall(80),
                SmallButtonTemplate = () => Entry(textSize: 32).Tall(80).Flexible(),
                ExtraSmallButtonTemplate = () => Entry(textSize: TextStyle.SmallestSize).Tall(72).Flexible(),
                RowTemplate = () => DebugKit.Row(),
                SeparatorTemplate = Separator,
            },
            out console);
    }

    private static CheatTab Tab(CheatTabType type, BaseAdditionalCheatView? view) =>
        DebugKit.Chip($"{type}", out var button, out var image, out var label).Flexible(label.PreferredWidth + TabPadding)
            .Add(new CheatTab { CheatTabType = type, Button = button, ButtonImage = image, AdditionalCheatView = view });

    /// <summary>
    /// The text is left empty for CreateButton to fill in. CreateButton finds the label and the
    /// button through the attached CheatButton, so each button template must go through here or
    /// attach one itself.
    /// </summary>
    private static SceneObject Entry(float textSize) =>
        DebugKit.Button(Tone.Neutral, "", out var button, out var label, textSize).With(new CheatButton { Button = button, Label = label });

    private static SceneObject Separator() =>
        Ui.Node(new Shape { Fill = Palette.PaperWell, CornerRadius = Shape.Pill }).Sized(DebugKit.Width, 6);

    private static GeneralAdditionalCheatView Clock() =>
        DebugKit.Column(
                Ui.Row(DebugKit.Spacing,
                    TextFieldTemplate.Build(680, out var field),
                    DebugKit.Button(Tone.Neutral, "Set Date", out var setDate).Flexible()).Wide(DebugKit.Width),
                DebugKit.Row(((string[])["Reset", "+1h", "+2h", "+5h"]).Select(text => DebugKit.Button(Tone.Locked, text, out _))))
            .Add(new GeneralAdditionalCheatView { InputField = field, SetDateButton = setDate });

    private static VariablesCheatView Variables()
    {
        // Cells of one width keep the columns of the board's picture in line.
        var label = new Label("", TextStyle.SmallestSize) { Color = Color.White };
        // The with expression makes a changed copy, so it has to be assigned back to the label.
        label.Format = label.Format with { Align = TextAlign.Left, Wraps = false, ReadsTags = false, CellWidth = 0.68f };
        // Only the height follows the text. The frame around it has a fixed size, so longer text
        // is reached by scrolling.
        var text = Ui.Node(label).FitContent(width: false).With(new VariablesViewer { DebugLabel = label });
        return Ui.Node(new Shape { Fill = Palette.Outline, CornerRadius = 28 }, Ui.Scroll(text, out _).Stretched(24))
            .Sized(DebugKit.Width, 1240)
            .Add(new VariablesCheatView());
    }

    /// <summary>
    /// Each Choice creates its dropdown while the row is being built, so all three exist by the
    /// time the view takes them.
    /// </summary>
    private static UAAdditionalCheatView Skins() =>
        DebugKit.Row(Choice("Board", out var board), Choice("Background", out var background), Choice("Coins", out var coins))
            .Add(new UAAdditionalCheatView
            {
                BoardColorDropdown = board,
                BackgroundColorDropdown = background,
                VisualPresetDropdown = coins,
            });

    /// <summary>
    /// Stacks a caption over its dropdown, both of one width so that they line up.
    /// </summary>
    private static SceneObject Choice(string caption, out Dropdown dropdown)
    {
        // Three columns leave two gaps, which come off the width before dividing: a width of 900
        // with gaps of 30 would give (900 - 60) / 3 = 280. Both numbers must change if Skins gets
        // another choice.
        const float Width = (DebugKit.Width - 2 * DebugKit.Spacing) / 3;
        var field = DropdownTemplate.Build(Width, out dropdown, new FieldLook { FontSize = 34 });
        return Ui.Column(2, DebugKit.Caption(caption).Wide(Width), field).Wide(Width);
    }
}
