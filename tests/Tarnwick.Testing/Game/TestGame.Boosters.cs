namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public BaseBoosterHudItem BoosterItem(BoosterType type) => Hud<BoostersHudElement>().GetBoosterHudItem<BaseBoosterHudItem>(type)!;

    /// <summary>Sets how many the player owns.</summary>
    public TestGame Owning(BoosterType type, int count)
    {
        Runtime.Boosters.SetBoosterValue(type, count);
        return this;
    }

    /// <summary>Presses the booster's button on the bar as soon as it takes a tap.</summary>
    public TestGame TapBooster(BoosterType type)
    {
        WaitUntil(() => !HudService.IsHudElementsInTransactionState(HudElementType.Boosters), what: "the booster bar to arrive");
        Finger.TapWhenReady(BoosterItem(type).ActivateButton);
        return this;
    }

    /// <summary>Taps one coin on the part of its rim that the coins in front leave in sight, as a free move needs.</summary>
    public TestGame TapCoin(int slot, int index)
    {
        var rim = Logic.Board.GetCoinBasePosition(SlotAt(slot), index) + Vector3.Up * CoinShape.Radius;
        Finger.Tap(Runtime.MainCamera.WorldToScreen(rim).XY);
        return this;
    }

    /// <summary>Steps until a hammer or a shuffle gives the input back.</summary>
    public TestGame WaitForInput()
    {
        WaitUntil(() => Screens.DisabledInputTypes == InputBlockType.None, what: "input to be enabled");
        return this;
    }
}
