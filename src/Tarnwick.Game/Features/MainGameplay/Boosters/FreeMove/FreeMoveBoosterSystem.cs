namespace Tarnwick.Game;

/// <summary>Lets one move take any block and ignore the numbers. Only while it waits can single coins be tapped.</summary>
public sealed class FreeMoveBoosterSystem : TargetedBoosterSystem<ActivateFreeMoveRequest, ApplyFreeMoveRequest>
{
    private readonly EcsQuery<Coin> coinsQuery = null!;

    protected override BoosterType CurrentBoosterType => BoosterType.FreeMove;

    public override void Run()
    {
        base.Run();

        // Every frame, since a merge or a shuffle can make new coins during the wait.
        if (logic.Boosters.IsFreeMoveBoosterActive())
            SetCoinsTappable(true);
    }

    protected override void Apply(ApplyFreeMoveRequest request)
    {
        ConsumeIfPhased();
        TryCompleteCurrentBooster();
    }

    protected override bool TryCompleteCurrentBooster()
    {
        SetCoinsTappable(false);
        logic.Coins.TryResetAnySelection();
        return base.TryCompleteCurrentBooster();
    }

    private void SetCoinsTappable(bool isTappable)
    {
        foreach (var coin in coinsQuery)
            pools.Coins.Get(coin).Collider.IsEnabled = isTappable;
    }
}
