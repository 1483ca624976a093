namespace Tarnwick.Game;

/// <summary>Sells one kind of booster.</summary>
public abstract class BuyBoostersScreen : UiScreenWithAnimation
{
    // TODO
    public void Setup(BoosterData boosterData) { }
}
