namespace Tarnwick.Game;

/// <summary>Turns a chosen stack over. A stack that refuses leaves the booster waiting for another tap.</summary>
public sealed class ReverseBoosterSystem : TargetedBoosterSystem<ActivateReverseRequest, ApplyReverseRequest>
{
    protected override BoosterType CurrentBoosterType => BoosterType.Reverse;

    protected override string NameInLog => "Revers";

    protected override void Apply(ApplyReverseRequest request)
    {
        if (!TryResolveStack(request.SlotEntity, out var slot) || !logic.Coins.TryProcessReverseAvailableCoins(slot))
            return;

        logic.Boosters.Consume(CurrentBoosterType, extra: "");
        TryCompleteCurrentBooster();
        logic.ActionsHistory.Push(new ReverseBoosterAction(request.SlotEntity));
    }
}
