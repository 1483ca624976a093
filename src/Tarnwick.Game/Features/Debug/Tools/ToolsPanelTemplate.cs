/*
 * Builds the panel's tree and passes each button, image and container to a new ToolsPanel through
 * its required members. The three tab contents come first, then the tabs that refer to them, then
 * the sheet that holds both, and last the closed root with its handle. All behaviour is in
 * ToolsPanel, which shows one content at a time and fills the lists later from the two button
 * templates given here. A new control has to be captured by an out variable and assigned in the
 * initializer.
 */
namespace Tarnwick.Game;

/// <summary>The tools panel: three tabs over the choice of a slot.</summary>
internal static class ToolsPanelTemplate
{
    private const int ListColumns = 8;
    private const float CellSide = 108;

    private static readonly TextStyle ChipStyle = TextStyle.Light(36);

    public static SceneObject Build()
    {
        var coinsContent = List("No coins are listed", out var coins, out var noCoins);
        // The tier chips sit in this content, so they show and hide together with the list of
        // mechanics. The "1" matches the panel's starting tier.
        var mechanicsContent = DebugKit.Column(
            List("No features are listed", out var mechanics, out var noMechanics),
            DebugKit.Row(Tier("Random", out var random), Tier("−", out var minus), Tier("1", out var tier), Tier("+", out var plus)));
        // Each button is built at the full sheet width; Row then makes the cells flexible, so four
        // of them share the line evenly. Skip starts inactive, and the panel's OnFrame turns it on
        // when there is activity to skip.
        var toolsContent = DebugKit.Column(
            DebugKit.Row(
                DebugKit.Button(Tone.GoOn, "Deal", out var deal),
                DebugKit.Button(Tone.Locked, "Skip", out var skip).Inactive(),
                DebugKit.Button(Tone.Booster, "Shuffle", out var shuffle),
                DebugKit.Button(Tone.Danger, "Destroy All", out var destroyAll)),
            DebugKit.Row(
                DebugKit.Button(Tone.Locked, "Clear Slot", out var destroyInSlot),
                DebugKit.Button(Tone.Locked, "Lift Covers", out var destroyCovers),
                DebugKit.Button(Tone.Locked, "Open Cage", out var unlockCage),
                DebugKit.Button(Tone.Locked, "Level Up", out var levelUp)));
        // Made before the sheet because its first row takes the button objects from here. The
        // order here is the order on the screen; the enum's numbers play no part in it.
        ToolsPanelTab[] tabs =
        [
            Tab(ToolsPanelTabType.Coins, coinsContent),
            Tab(ToolsPanelTabType.Features, mechanicsContent),
            Tab(ToolsPanelTabType.Tools, toolsContent),
        ];
        // The three contents are stacked in the same column. ShowTab, called on every Open, leaves
        // just one of them active, so the sheet needs room for only one.
        var sheet = DebugKit.Sheet(Tone.Bonus, "Board Tools", out var close,
            DebugKit.Row(tabs.Select(tab => tab.Button.Object)),
            coinsContent,
            mechanicsContent,
            toolsContent,
            DebugKit.Row(
                DebugKit.Chip("Select Slot", out var selectSlot, out var selectSlotImage, out _, ChipStyle),
                DebugKit.Chip("Reset Slot", out var resetSlot, out var resetSlotImage, out var resetSlotLabel, ChipStyle)));
        // Gives a resting tint to the chips that the panel does not colour at its start. The
        // random and number chips are left out, since SetRandomTierActive paints them in OnCreate.
        selectSlotImage.Color = resetSlotImage.Color = minus.Image.Color = plus.Image.Color = Tone.Neutral.Light;
        var handle = DebugKit.Handle(Tone.Bonus, Glyph.Wrench, fromTop: 570, out var open, out var shortcuts);
        var closed = Ui.Node("Closed", handle).Stretched();

        // The sheet starts inactive and the closed root active, the same state that the panel's
        // OnCreate sets through Close.
        return Ui.Node("ToolsPanel", closed, sheet.Inactive()).Stretched().With(new ToolsPanel
        {
            OpenButton = open,
            CloseButton = close,
            ClosedRoot = closed,
            OpenedRoot = sheet,
            ShortcutCheatButtonsGroups = [shortcuts],
            TabSelectedColor = Palette.Gold,
            ButtonNormalColor = Tone.Neutral.Light,
            ButtonActiveColor = Palette.Gold,
            ButtonDisabledTextColor = Color.White.WithAlpha(0.55f),
            Tabs = tabs,
            DealButton = deal,
            SkipButton = skip,
            LevelUpButton = levelUp,
            ShuffleButton = shuffle,
            DestroyAllCoinsButton = destroyAll,
            DestroyAllCoinsInSlotButton = destroyInSlot,
            DestroyAllCoversButton = destroyCovers,
            UnlockCageButton = unlockCage,
            SelectSlotButton = selectSlot,
            SelectSlotButtonImage = selectSlotImage,
            ResetSlotButton = resetSlot,
            ResetSlotButtonLabel = resetSlotLabel,
            CoinButtonsContainer = coins,
            CoinButtonTemplate = CoinButton,
            MechanicButtonsContainer = mechanics,
            MechanicButtonTemplate = MechanicButton,
            EmptyListNotes = [noCoins, noMechanics],
            MechanicDefaultTierButton = random,
            MechanicTierButton = tier,
            MechanicTierPlusButton = plus,
            MechanicTierMinusButton = minus,
        });
    }

    private static ToolsPanelTab Tab(ToolsPanelTabType type, SceneObject content)
    {
        // The chip's own object is not kept, because the tab row reaches it through the button.
        // The caption is the enum member's name, such as "Features", so renaming a member changes
        // the text on the screen.
        DebugKit.Chip($"{type}", out var button, out var image, out _, TextStyle.Ink(36));
        return new ToolsPanelTab(type, button, image, content);
    }

    /// <summary>
    /// Holds a note and an empty grid together. The note is as tall as a cell, so an unfilled list
    /// still takes up one row; UpdateView hides it. Eight cells of 108 take 864 of the 980 width,
    /// which leaves 116 for the gaps.
    /// </summary>
    private static SceneObject List(string emptyText, out SceneObject container, out SceneObject note) =>
        Kit.Well(DebugKit.Caption(emptyText).Tall(CellSide).As(out note), Ui.Grid(ListColumns, new Vector2(CellSide), 10).As(out container))
            .AsColumn().Padded(Insets.Symmetric(0, 20)).Wide(DebugKit.Width).FitContent(width: false);

    private static SceneObject Tier(string text, out ToolsPanel.TierControl control)
    {
        var chip = DebugKit.Chip(text, out var button, out var image, out var label, ChipStyle);
        control = new ToolsPanel.TierControl(button, image, label);
        return chip;
    }

    /// <summary>
    /// Called once for each coin, so it must return a new object every time. The button and
    /// ToolCoinButton have to be on the returned object itself, where Spawn and AddCoinButton look
    /// for them; the icon stays empty until Init.
    /// </summary>
    private static SceneObject CoinButton()
    {
        var number = Kit.Label(TextStyle.Light(46), out var label).Sized(64).Shifted(0, -9);
        return Kit.Tappable(Kit.Icon(null, CellSide, out var icon).Holding(number), out _)
            .With(new ToolCoinButton { Icon = icon, TierLabel = label });
    }

    /// <summary>
    /// Has no component of its own: AddMechanicButton searches the tree for an Image and a Label.
    /// With a second one of either, the search could fill the wrong one.
    /// </summary>
    private static SceneObject MechanicButton()
    {
        var caption = Kit.Label(TextStyle.Light(TextStyle.SmallestSize), out _).Wide(CellSide + 10).Anchored(Anchor.Bottom, y: -12);
        return Kit.Tappable(Kit.Icon(null, CellSide, out _).Holding(caption), out _);
    }
}
