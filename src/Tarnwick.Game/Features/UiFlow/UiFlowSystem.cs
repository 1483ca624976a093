namespace Tarnwick.Game;

/// <summary>What the interface of every mode shares: the UI tick.</summary>
public abstract class UiFlowSystem : IEcsInitSystem, IEcsRunSystem
{
    protected readonly Services Services = null!;

    // TODO: each mode's own flow chooses its HUD, and the calendar level's does not run the flights.
    public virtual void Init() => Services.Hud.ShowHudElement(HudElementType.CollectFlow);

    public virtual void Run()
    {
        Services.Ui.ProcessScreens();
        Services.Hud.UpdateFromEcs();
        Services.UiCollectCurrency.RunEcs();
    }
}
