/*
 * Builds the bottom row of three tabs and the panel element that runs them. Tab makes the shared
 * face and button, and a callback makes the item, so the bank can use its own class. The panel
 * then collects the items from the finished tabs, in row order.
 */
namespace Tarnwick.Game;

internal static class ControlPanelTemplate
{
    public static SceneObject Build(HudLayout layout)
    {
        // The bank starts locked, which makes its Init look in the save; the other two are open
        // from the start.
        SceneObject[] tabs =
        [
            Tab(Art.Shop, "control_panel_bank", (button, back) => new BankControlPanelItem
            {
                ToggleButton = button, BackImage = back, ShowHudElement = HudElementType.BankWidget, IsLocked = true,
            }),
            Tab(Art.Home, "control_panel_home", (button, back) =>
                new IconControlPanelItem { ToggleButton = button, BackImage = back, ShowHudElement = HudElementType.MainMenu }),
            Tab(Art.Trophy, "control_panel_progress", (button, back) =>
                new IconControlPanelItem { ToggleButton = button, BackImage = back, ShowHudElement = HudElementType.MainMenuProgress }),
        ];

        return Ui.Row(12, tabs).Named("ControlPanel")
            .Placed(layout.ControlPanel)
            .With(new Shape { CornerRadius = 44, Fill = Palette.Trough })
            .With(new ControlPanelHudElement
            {
                ControlPanelItems = [.. tabs.Select(tab => tab.Get<BaseControlPanelItem>())],
                DefaultControlPanelItemType = HudElementType.MainMenu,
            })
            .SlidingFrom(Anchor.Bottom)
            .AboveBanner();
    }

    /// <summary>
    /// The callback gets the button and back image because the item requires them at creation. The
    /// icon, padlock and label are set afterwards.
    /// </summary>
    private static SceneObject Tab(Sprite picture, string key, Func<Button, Graphic, IconControlPanelItem> create)
    {
        // The back starts at alpha 0, as on an inactive tab; Activate raises it to 1.
        var face = Ui.Node(new Shape { CornerRadius = 36, Fill = Tone.Neutral.Light, FillEnd = Tone.Neutral.Face, Alpha = 0 }, out var back,
            Kit.Icon(picture, 104, out var icon),
            Kit.Icon(Art.Lock, 84, out var padlock),
            Kit.Text(TextStyle.On(Tone.Neutral, 38), key, out var name).Wide(300).Anchored(Anchor.Bottom, 0, 2));
        var tab = Kit.Tappable(face.Sized(340, 128), out var button);

        var item = create(button, back);
        (item.IconImage, item.LockImage, item.TextLabel) = (icon, padlock, name.Label);
        // Shows the padlock on a locked tab; the icon beneath is hidden later, by Lock during
        // Init.
        padlock.Object.SetActive(item.IsLocked);
        name.Label.Alpha = 0;
        return tab.With(item);
    }
}
