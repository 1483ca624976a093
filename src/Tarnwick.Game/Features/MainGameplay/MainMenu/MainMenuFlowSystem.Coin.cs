/*
 * Shows the menu's coin and, if LastOpenedCoinNumber differs from the number last shown, plays the
 * exchange. PresentCoin runs as a routine that puts up the old coin and waits for a quiet screen.
 * It then hands over to tweens: LiftAndBurst raises and bursts the old coin, and its last
 * callback, SwapCoin, creates the new one and lands it on the pillow. The routine and both
 * sequences are kept in fields so that Destroy can stop them.
 */
namespace Tarnwick.Game;

public sealed partial class MainMenuFlowSystem
{
    /// <summary>
    /// The prefab ids in this range must stay consecutive, since CreateCoin picks one by adding to
    /// the first.
    /// </summary>
    private const int CoinTemplates = PrefabId.CoinMainMenu14 - PrefabId.CoinMainMenu1 + 1;
    private const float SwapDelay = 0.3f;
    private const float HalfTurnSeconds = 0.25f;
    private const float BurstScale = 1.5f;
    private const float PressedPillowHeight = 0.915f;

    private static readonly Vector3 Lifted = new(0, 1.25f, 0);
    private static readonly Vector3 HalfTurned = new(-MainMenu.CoinLean, 180, 0);
    /// <summary>
    /// The same pose as at rest, but written as 360 degrees, so that the second half turn goes on
    /// in the same direction instead of back.
    /// </summary>
    private static readonly Vector3 FullyTurned = new(MainMenu.CoinLean, 360, 0);

    private readonly UiData uiData = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsQuery<MainMenu> mainMenusQuery = null!;
    private readonly EcsQuery<MainMenuCoin> mainMenuCoinsQuery = null!;

    private Routine? coinRoutine;
    private Tween liftSequence;
    private Tween landSequence;

    private bool IsScreenDue =>
        services.Offers.IsNeedShowOffers || services.CalendarLevels.IsNeedShowScreen || services.Events.IsNeedShowScreen;

    private IEnumerator<Wait> PresentCoin()
    {
        var stage = pools.MainMenues.Get(mainMenusQuery.First());
        foreach (var leftover in mainMenuCoinsQuery)
            pools.DestroyRequests.GetOrAdd(leftover);

        var newest = saveData.LastOpenedCoinNumber;
        // Zero means that no coin was shown yet, so the newest one appears without an exchange.
        if (saveData.LastShownMenuCoinNumber == 0)
            saveData.LastShownMenuCoinNumber = newest;

        var coin = CreateCoin(stage, saveData.LastShownMenuCoinNumber, Vector3.Zero);
        if (newest == saveData.LastShownMenuCoinNumber)
            yield break;

        // The swap is the player's prize, so it waits until nothing stands in front of it.
        yield return Wait.While(() => IsSwitching || IsScreenDue);
        yield return Wait.Frames(2);
        yield return Wait.Until(() => services.Ui.IsNoActivity);
        yield return Wait.Seconds(SwapDelay);

        liftSequence = LiftAndBurst(coin.Transform).ChainCallback(() => SwapCoin(stage, coin, newest));
        // Saved when the exchange starts, not when it ends, so leaving halfway does not replay it
        // on the next visit.
        saveData.LastShownMenuCoinNumber = newest;
    }

    /// <summary>
    /// The steps end at 0.525 seconds, so the burst at 0.5 comes just before SwapCoin removes the
    /// coin.
    /// </summary>
    private Tween LiftAndBurst(Transform coin) =>
        Tween.Sequence()
            .Chain(Tween.LocalPosition(coin, Lifted, 0.3f, Ease.InCubic))
            .ChainDelay(0.025f)
            .Chain(Tween.Scale(coin, BurstScale, 0.2f, Ease.InBack))
            .InsertCallback(0.5f, () =>
            {
                logic.Sound.PlayUiSound(SoundId.UiCoinHide);
                factory.Produce(PrefabId.VfxDestroyMainMenuCoin, coin.Position);
            });

    private void SwapCoin(MainMenu stage, HybridEntity oldCoin, int number)
    {
        pools.DestroyRequests.GetOrAdd(oldCoin.Entity);
        var coin = CreateCoin(stage, number, Lifted).Transform;
        coin.LocalScale = Vector3.Zero;

        // The drop runs from 0.88 to 1.48 seconds. The pillow's inserted times are absolute and
        // must be moved by hand if an earlier step changes length.
        landSequence = Tween.Sequence()
            .ChainDelay(0.3f)
            .Chain(Tween.Scale(coin, 1, HalfTurnSeconds, Ease.OutBack))
            .Group(Tween.EulerAngles(stage.CoinPoint, FullyTurned with { Y = 0 }, HalfTurned, HalfTurnSeconds, Ease.Linear))
            .Chain(Tween.EulerAngles(stage.CoinPoint, HalfTurned, FullyTurned, HalfTurnSeconds, Ease.Linear))
            .ChainDelay(0.08f)
            .Chain(Tween.LocalPosition(coin, Vector3.Zero, 0.6f, Ease.InOutBack))
            .ChainCallback(() => logic.Sound.PlayUiSound(SoundId.UiCoinPlace))
            .Insert(1.2f, Tween.Scale(stage.PillowTransform, Axis.Y, PressedPillowHeight, 0.15f, Ease.Linear))
            .Insert(1.35f, Tween.Scale(stage.PillowTransform, Axis.Y, 1, 0.1f, Ease.Linear));
    }

    private HybridEntity CreateCoin(MainMenu stage, int number, Vector3 position)
    {
        // Templates repeat: 14 takes the last, 15 the first again, and 0 counts as 1.
        var prefabId = PrefabId.CoinMainMenu1 + (Math.Max(number, 1) - 1) % CoinTemplates;
        var coin = factory.Produce(prefabId, stage.CoinPoint, position, Quaternion.Euler(uiData.MainMenu.CoinRotation));
        logic.Coins.SetupNumberVisuals(pools.MainMenuCoins.Get(coin.Entity).NumberVisuals, CoinType.Default, number);
        return coin;
    }
}
