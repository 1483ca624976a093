namespace Tarnwick.Game;

/// <summary>A full-screen dialog, opened and closed by <see cref="UiService"/>. It stands on the root canvas of its template.</summary>
public abstract class UiScreen : ViewComponent
{
    public abstract UiScreenType ScreenType { get; }

    public UiScreenRenderType ScreenRenderType => Entry.Layer;
    public bool IsOverlapping => Entry.Has(ScreenTraits.Overlapping);
    public bool IsOverlaying => Entry.Has(ScreenTraits.Overlaying);

    /// <summary>From the end of its show to the end of its hide.</summary>
    public bool IsShown { get; internal set; }

    internal ScreenEntry Entry { get; set; } = null!;

    protected static UiService UiService => Shared<UiService>.Get();

    /// <summary>The game opened it, not the player.</summary>
    protected bool IsForceShown { get; private set; }

    protected virtual string AnalyticsName => ScreenType.ToString();

    /// <summary>Once after loading; for a built-in screen, once in every mode.</summary>
    public virtual void Init() { }

    public virtual void Shutdown() { }

    /// <returns>The seconds until it has settled. No input gets through before then.</returns>
    public virtual float Show(bool isForceShown)
    {
        IsForceShown = isForceShown;
        return 0;
    }

    /// <summary>Every UI tick, from the start of its show to the end of its hide.</summary>
    public virtual void Run() { }

    /// <returns>The seconds until it is gone.</returns>
    public virtual float Hide(bool isImmediately) => 0;

    public virtual void SendScreenShownEvent(GameAnalyticsService analytics) => analytics.SendScreenShownEvent(AnalyticsName);

    public void SetUICamera(Camera camera) => Object.Find<Canvas>()?.Camera = camera;

    public void UpdateSortingOrder(int order)
    {
        if (Object.Find<Canvas>() is { } canvas)
            (canvas.SortingOrder, canvas.SortingLayer) = (order, SortingLayer.Ui);
        Object.Find<CanvasSortingUpdater>()?.UpdateSorting(order);
    }

    /// <summary>Hides this screen with its animation.</summary>
    protected void Close() => UiService.HideScreen(ScreenType);

    /// <summary>What a plain close button does.</summary>
    protected void CloseWithClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        Close();
    }

    protected void SendClickEvent(string buttonName) =>
        Shared<GameAnalyticsService>.Get().SendClickEvent(AnalyticsName, buttonName);
}
