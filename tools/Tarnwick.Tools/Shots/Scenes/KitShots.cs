/*
 * Lays out the building blocks of the screens with sample content and captures them apart from any
 * game flow. Each public method describes its sheet in a lambda and passes it to Show, which
 * starts a game, instantiates the sheet and lets it settle for half a second. The lambda runs only
 * on instantiation, so its content can rely on a running game. The caller disposes of the game
 * after the shot.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The pieces that the screens are built from.</summary>
public static class KitShots
{
    public static void Pieces(Studio studio)
    {
        using var game = Show(studio, () =>
        {
            // The out variables are filled while the tree is being built, so the sample states and
            // texts can be assigned only after this whole expression.
            var sheet = Ui.Column(36,
                Kit.Ribbon("update_title", out _),
                Ui.Row(30, Kit.Button(Tone.GoOn, "update_confirm", out _).Wide(440), Kit.Button(Tone.Bonus, "ui_free", out _, Glyph.Ad).Wide(440)),
                Ui.Row(30, Kit.Button(Tone.Danger, "ui_loading", out _).Wide(440), Kit.Button(Tone.Neutral, "ui_loading", out var off).Wide(440)),
                Ui.Row(30,
                    Kit.IconButton(Tone.Neutral, Glyph.Gear, out _),
                    Kit.IconButton(Tone.Booster, Art.Shuffle, out _, 150).Holding(Kit.Badge(out var count).Pinned(Anchor.TopRight, -8, -8)),
                    Kit.IconButton(Tone.Locked, Glyph.Lock, out _, 150),
                    Kit.Toggle(Glyph.Sound, out var sound),
                    Kit.Toggle(Glyph.Music, out _),
                    Kit.CloseButton(out _)),
                Ui.Row(80, Kit.CounterPill(Art.Gold, out var gold, out _), Kit.AmountPill(Art.Heart, out var lives, out _)),
                Kit.Bar(out var fill, content: Kit.Label(TextStyle.Light(38), out _, "64%")),
                Ui.Row(20, new[] { 1, 7, 12, 104, 2027 }.Select(number => Kit.Coin(170, out _, number))),
                Ui.Row(50,
                    Kit.Card(Tone.Bonus, Kit.Showcase(Kit.Icon(Art.GoldBag, 140)).Shifted(0, 40), Kit.Label(TextStyle.Ink(), out _, Amounts.Text(2500)).Shifted(0, -110)),
                    Kit.Bubble(out _, Kit.Caption("update_available").Wide(480))));
            (off.IsInteractable, sound.IsOn, fill.FillAmount) = (false, true, 0.64f);
            (count.Text, gold.Text, lives.Text) = ("2", Amounts.Text(1250), "+5");
            // The highest sorting order that a short can hold puts the sheet over the game's own
            // canvases, and the curtain lies between the two.
            return Ui.Screen("Sheet", new Canvas { SortingOrder = short.MaxValue }, Kit.Curtain(), sheet);
        });
        studio.Take("kit-pieces");
    }

    public static void Icons(Studio studio)
    {
        // Icons are named by their path without the leading "art/" and the trailing ".svg":
        // "art/icons/name.svg" becomes "icons/name". The slice cuts by length alone, so a file
        // with another extension in these four folders would give a wrong name.
        using var game = Show(studio, () => Ui.Screen("Sheet", new Canvas { SortingOrder = short.MaxValue },
            Kit.Curtain(),
            Ui.Grid(8, new Vector2(112), 16,
                new[] { "icons", "features", "coins", "glyphs" }
                    .SelectMany(folder => Content.Folder.List($"art/{folder}"))
                    .Select(path => Kit.Icon(path["art/".Length..^".svg".Length], 112)))));
        studio.Take("kit-icons");
    }

    public static void Dialog(Studio studio)
    {
        // The dialog serves as the whole template here, without the canvas and curtain that the
        // other sheets add for themselves.
        using var game = Show(studio, () => Kit.Dialog("update_title", out _,
            Kit.Showcase(Kit.Coin(340, out _, 8)),
            Kit.Caption("update_available"),
            Kit.ButtonRow(24, Kit.Button(Tone.Bonus, "ui_free", out _, Glyph.Ad).Wide(388), Kit.Button(Tone.GoOn, "update_confirm", out _).Wide(388))));
        studio.Take("kit-dialog");
    }

    /// <summary>
    /// The game is created before the template is instantiated, because the template's lambda needs
    /// the running game. The half second lets the layout and opening motion settle.
    /// </summary>
    private static TestGame Show(Studio studio, Template template)
    {
        var game = new TestGame(studio.Options);
        template.Instantiate();
        game.Run(0.5f);
        return game;
    }
}
