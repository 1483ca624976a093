/*
 * Registers the templates family by family, called from Init once the table is empty. Each entry
 * stores a delegate, so registering builds no object. Runs of numbered coins go through
 * AddNumbered, which turns each id into a coin number and that into a look; the rest are listed
 * one by one.
 */
namespace Tarnwick.Game;

public sealed partial class PrefabsLookup
{
    /// <summary>
    /// Taken from the constants, 2010 - 2000 = 10, so that the loop keeps to their spacing.
    /// </summary>
    private const int CoinIdStep = PrefabId.Coin2 - PrefabId.Coin1;

    private void AddBoards()
    {
        Add(PrefabId.Board, () => BoardTemplate.Build(TrayLook.Maple));
        Add(PrefabId.BoardWoodDark, () => BoardTemplate.Build(TrayLook.Walnut));
        Add(PrefabId.BoardWoodDark2, () => BoardTemplate.Build(TrayLook.Oak));
        Add(PrefabId.BoardGray, () => BoardTemplate.Build(TrayLook.Slate));
        Add(PrefabId.BoardBlue, () => BoardTemplate.Build(TrayLook.Ocean));
    }

    private void AddCoins()
    {
        AddNumbered(PrefabId.Coin1, PrefabId.Coin15, CoinIdStep, CoinTemplate.Plain);
        Add(PrefabId.CoinRainbow, () => CoinTemplate.Rainbow(CoinLook.Rainbow));
        Add(PrefabId.CoinHidden1, () => CoinTemplate.Plain(CoinLook.Hidden));
        Add(PrefabId.CoinHidden2, () => CoinTemplate.Plain(CoinLook.DarkHidden));

        // The with expression copies the look, so setting the medal flag leaves the look passed in
        // unchanged. Numbering starts again at 1, so CoinM1 and Coin1 begin from the same look.
        AddNumbered(PrefabId.CoinM1, PrefabId.CoinM14, 1, look => CoinTemplate.Plain(look with { IsMedal = true }));
        Add(PrefabId.CoinRainbowM, () => CoinTemplate.Rainbow(CoinLook.Rainbow with { IsMedal = true }));
        Add(PrefabId.CoinHidden1M, () => CoinTemplate.Plain(CoinLook.Hidden with { IsMedal = true }));
        Add(PrefabId.CoinHidden2M, () => CoinTemplate.Plain(CoinLook.DarkHidden with { IsMedal = true }));
        Add(PrefabId.CoinKeyM, CoinTemplate.Key);
    }

    private void AddMainMenuCoins() => AddNumbered(PrefabId.CoinMainMenu1, PrefabId.CoinMainMenu14, 1, CoinTemplate.ForMenu);

    /// <summary>
    /// Both ends are included. The step must be positive: zero throws on the first division.
    /// </summary>
    private void AddNumbered(int firstId, int lastId, int idStep, Func<CoinLook, SceneObject> build)
    {
        for (var id = firstId; id <= lastId; id += idStep)
        {
            // Worked out here and not inside the lambda, because all the lambdas would share the
            // loop's one id variable and later read its final value. With a step of 10 from 2000,
            // id 2030 gives 30 / 10 + 1 = 4.
            var look = CoinLook.OfNumber((id - firstId) / idStep + 1);
            Add(id, () => build(look));
        }
    }

    private void AddCoinGroups()
    {
        Add(PrefabId.Rope2, () => RopeTemplate.Build(2));
        Add(PrefabId.Rope3, () => RopeTemplate.Build(3));
        Add(PrefabId.Rope4, () => RopeTemplate.Build(4));
        Add(PrefabId.FrozenCoins, IceTemplate.Build);
        Add(PrefabId.Box2, () => BoxTemplate.Build(2));
        Add(PrefabId.Box3, () => BoxTemplate.Build(3));
        Add(PrefabId.Box4, () => BoxTemplate.Build(4));
    }

    private void AddCovers()
    {
        Add(PrefabId.Curtain4, () => CurtainTemplate.Build(4));
        Add(PrefabId.Curtain5, () => CurtainTemplate.Build(5));
        Add(PrefabId.Curtain10, () => CurtainTemplate.Build(10));
        Add(PrefabId.Cage3, () => CageTemplate.Build(3));
        Add(PrefabId.Cage4, () => CageTemplate.Build(4));
        Add(PrefabId.Cage5, () => CageTemplate.Build(5));
    }

    private void AddTutorialFingers()
    {
        Add(PrefabId.UiTutorialFinger, FingerTemplates.OnButton);
        // Both board fingers share one builder, but pools are kept by id, so each has a pool of
        // its own.
        Add(PrefabId.WorldUiTutorialFinger, FingerTemplates.OnBoard);
        Add(PrefabId.WorldUiTutorialFingerAdditional, FingerTemplates.OnBoard);
    }

    private void AddWorldPanels()
    {
        Add(PrefabId.AdsWithTimerUiPanel, WorldPanelTemplates.OfferPrice);
        Add(PrefabId.HiddenCoinsUiIndicator, WorldPanelTemplates.HiddenCoinsIndicator);
    }
}
