/*
 * Shows the board, coin and effect prefabs in a Showroom, where no game logic runs and so each
 * state is set by hand. Skins goes through the boards and slot states, Coins through the coin
 * looks, and MenuCoin and Effects through the remaining prefabs. They share three helpers: PlaceIn
 * turns a slot and a place into a position, DigitsOf turns a number into meshes, and PutNumber
 * joins both with the right prefab. A new Showroom is made for each picture, so nothing carries
 * over.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Every look of the board's templates.</summary>
public static class LookShots
{
    /// <summary>
    /// The position in this list picks both the slot and the look, so 25, at index 10, wears the
    /// eleventh look. The list must stay shorter than the row of slots, because Coins keeps the
    /// last slot for the special coins.
    /// </summary>
    private static readonly int[] Numbers = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 25, 68, 139, 2016];

    public static void Skins(Studio studio)
    {
        int[] boards = [PrefabId.BoardWoodDark2, PrefabId.Board, PrefabId.BoardWoodDark, PrefabId.BoardGray, PrefabId.BoardBlue];
        foreach (var (index, board) in boards.Index())
        {
            using var room = new Showroom(studio);
            // Multiplying by two modulo five visits the schemes in the order 0, 2, 4, 1, 3, so
            // each board gets a different one. The data must hold at least five schemes.
            var backdrop = Content.Load<VisualPresetsData>("data/visual-presets.json").BackgroundColorSchemes[index * 2 % 5];
            Scene.First.AddRange([new SceneObject().With(new Backdrop { Look = backdrop.BackgroundMaterial })]);

            var slots = room.PutBoard(board);
            foreach (var slot in slots[..8])
            {
                // Stack heights go 10, 8, 6, 4 and repeat. The number rises after every third
                // coin, so slot 0 holds 1, 1, 1, 2, 2, 2, 3, 3, 3, 4. Slot 4 gets ten equal coins
                // instead, to match the merge-ready view that ShowStates turns on there.
                for (var place = 0; place < 10 - slot.Index % 4 * 2; place++)
                    PutNumber(room, slot.Index == 4 ? 4 : slot.Index + place / 3 + 1, PlaceIn(slot, place), isMedal: index % 2 == 1);
            }

            ShowStates(slots, studio.Options.SystemLanguage);
            room.Take($"look-tray-{index}");
        }
    }

    public static void Coins(Studio studio)
    {
        foreach (var isMedal in new[] { false, true })
        {
            using var room = new Showroom(studio);
            var slots = room.PutBoard(PrefabId.BoardWoodDark2);
            // One counter covers ten coins for each number: i / 10 picks the number, slot and
            // look, and i % 10 the place. For i = 37 that is the number 4 in slot 3, at place 7.
            for (var i = 0; i < Numbers.Length * 10; i++)
                PutNumber(room, Numbers[i / 10], PlaceIn(slots[i / 10], i % 10), isMedal, look: i / 10);

            // The hidden, key and rainbow coins share the last slot at places 0, 4 and 9, far
            // enough apart to be seen singly.
            room.PutCoin(isMedal ? PrefabId.CoinHidden1M : PrefabId.CoinHidden1, PlaceIn(slots[^1], 0), CoinSigns.Question);
            room.Put(PrefabId.CoinKeyM, PlaceIn(slots[^1], 4));
            room.Put(isMedal ? PrefabId.CoinRainbowM : PrefabId.CoinRainbow, PlaceIn(slots[^1], 9));
            room.Take(isMedal ? "look-medals" : "look-coins", after: 0.5f);
        }
    }

    public static void MenuCoin(Studio studio)
    {
        using var room = new Showroom(studio, CameraSnapshotType.MainMenu);
        room.PutCoin(PrefabId.CoinMainMenu9, Vector3.Zero, DigitsOf(23)).Turned(35, 0, 0);
        room.Take("look-menu-coin");
    }

    public static void Effects(Studio studio)
    {
        int[] effects =
        [
            PrefabId.VfxMergeCoins, PrefabId.VfxFrostExplosion, PrefabId.VfxOpenSlot, PrefabId.VfxHammerHit, PrefabId.VfxBoxDestroy,
            PrefabId.VfxRewardRainbowCoinLand,
        ];
        using var room = new Showroom(studio);
        var slots = room.PutBoard(PrefabId.BoardWoodDark2);
        // Two effects go to each row of five slots, three slots apart: indexes 0 to 5 land in
        // slots 0, 3, 5, 8, 10 and 13.
        foreach (var (index, effect) in effects.Index())
            room.Put(effect, PlaceIn(slots[index / 2 * 5 + index % 2 * 3], 4));
        room.Take("look-effects", after: 0.15f);
    }

    /// <summary>The showroom runs without the game's services, so its signs take their words from the language's files themselves.</summary>
    private static void ShowStates(Slot[] slots, string language)
    {
        // Texts are written first and the views switched on last, so a sign appears with its words
        // already in place.
        var texts = Content.Load<Dictionary<string, string>>($"text/{language}.json");
        (slots[8].PriceLabel.Text, slots[8].OpenAtPlayerLevelLabel.Text) = ("<sprite=0> 150", "9");
        (slots[9].LocalizedRentTimeLabel.Label.Text, slots[9].RentsCountLabel.Text) = (Conventions(language).Duration(60, TimeUnit.Second), "2");
        slots[7].RentTimeLeftLabel.Text = "42";
        // The views are still inactive at this point, so the search has to include inactive
        // objects or it could miss their labels. Each label's key must exist in the language file,
        // as the lookup throws on a missing one.
        foreach (var sign in slots[8].PurchaseableStateView.FindAllInTree<LocalizedWorldTextLabel>(includeInactive: true)
            .Concat(slots[11].FreeStateView.FindAllInTree<LocalizedWorldTextLabel>(includeInactive: true)))
            sign.Label.Text = texts[sign.LocalizationKey];
        SceneObject[] views =
        [
            slots[4].MergeReadyView, slots[7].RentOpenedStateView, slots[8].PurchaseableStateView, slots[9].RentLockedStateView,
            slots[11].FreeStateView, slots[12].CompletedStateView, slots[13].LockedStateView, slots[14].LockedStateView,
        ];
        foreach (var view in views)
            view.SetActive(true);
    }

    private static LanguageConventions Conventions(string language) => Content.Load<LanguageConventions>($"text/conventions/{language}.json");

    /// <summary>
    /// Without a look, the number itself picks one, counted from zero. Medal prefabs have
    /// consecutive ids and coin prefabs ids ten apart: number 3 gives CoinM1 + 2 or Coin1 + 20. A
    /// number beyond the range of looks, such as 2016, needs an explicit look.
    /// </summary>
    private static void PutNumber(Showroom room, int number, Vector3 position, bool isMedal, int? look = null)
    {
        var index = look ?? number - 1;
        room.PutCoin(isMedal ? PrefabId.CoinM1 + index : PrefabId.Coin1 + 10 * index, position, DigitsOf(number));
    }

    /// <summary>
    /// Splits the decimal text into one mesh per digit, so 139 gives the meshes for 1, 3 and 9. The
    /// number must not be negative, because a minus sign would give an index below zero.
    /// </summary>
    private static Mesh[] DigitsOf(int number) => [.. $"{number}".Select(digit => CoinSigns.Digits[digit - '0'])];

    /// <summary>
    /// Place 0 lies at the slot's start point, and each further place moves one coin step against
    /// Forward. Place 9 is therefore the tenth and last coin of a full stack.
    /// </summary>
    private static Vector3 PlaceIn(Slot slot, int place) => slot.StartCoinsPoint.Position - Vector3.Forward * slot.CoinsStep * place;
}
