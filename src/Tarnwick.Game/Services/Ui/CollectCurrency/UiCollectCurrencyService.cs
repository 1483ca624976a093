namespace Tarnwick.Game;

/// <summary>
/// Flies what the player earns into the HUD. A flight is logic too, since its completion thaws a counter:
/// however it ends, its arrivals and its completion run exactly once.
/// </summary>
public sealed partial class UiCollectCurrencyService : SceneComponent
{
    private readonly List<UiCollectCurrencyProcess> collectCurrencyProcesses = [];
    private CollectFlowData data = null!;
    private FlightLayer layer = null!;

    /// <summary>The parent of everything that flies.</summary>
    public UiRect AnimationFlowTransform => layer.Rect;

    public void Init()
    {
        var hud = Shared<HudService>.Get();
        data = Shared<UiData>.Get().CollectFlow;
        layer ??= new FlightLayer(hud.GetHudElement<HudElement>(HudElementType.CollectFlow).RectTransform, data);
        FindTargets(hud);
    }

    /// <summary>Overrides are left to their owners.</summary>
    public void Shutdown()
    {
        CompleteActiveProcesses();
        counters.Clear();
        targets.Clear();
    }

    /// <summary>Forgets the flights that are over, and ends those whose target has hidden.</summary>
    public void RunEcs()
    {
        // A completion may start or end other flights.
        for (var i = collectCurrencyProcesses.Count - 1; i >= 0; i = Math.Min(i, collectCurrencyProcesses.Count) - 1)
        {
            if (collectCurrencyProcesses[i].IsComplete || collectCurrencyProcesses[i].Target.IsHidden)
                End(i);
        }

        layer.Sorting.Sort(isAnyShowing: collectCurrencyProcesses.Count > 0);
    }

    public void CompleteActiveProcesses()
    {
        while (collectCurrencyProcesses.Count > 0)
            End(0);
    }

    /// <summary>The point of the flight layer that covers a point of the board.</summary>
    public Vector2 WorldToAnchoredPosition(Vector3 boardPoint) =>
        layer.Rect.LocalPointOver(boardPoint, Shared<RuntimeData>.Get().MainCamera);

    /// <summary>The point of the flight layer that covers a point of the interface.</summary>
    public Vector2 WorldToLocalPoint(Vector3 interfacePoint) => layer.Rect.InverseTransformPoint(interfacePoint).XY;

    private void End(int index)
    {
        var process = collectCurrencyProcesses[index];
        collectCurrencyProcesses.RemoveAt(index);
        process.Shutdown();
    }
}
