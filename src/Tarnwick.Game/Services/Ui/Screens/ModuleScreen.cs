/*
 * Passes the screen's life on to its pages: all are initialised and hidden together, while only
 * the current one runs. A subclass supplies the pages and calls ShowModule to open one, which also
 * sends the page's shown event.
 */
namespace Tarnwick.Game;

/// <summary>A screen that shows one of its pages at a time, and reports each to analytics as a screen of its own.</summary>
public abstract class ModuleScreen<TState> : UiScreenWithAnimation, IModuleScreen
    where TState : struct, Enum
{
    public TState CurrentState { get; private set; }

    protected abstract BaseScreenModule CurrentModule { get; }
    protected abstract BaseScreenModule[] Modules { get; }

    private static GameAnalyticsService Analytics => Shared<GameAnalyticsService>.Get();

    private string PageName => $"{ScreenType}_{CurrentState}";

    public override void Init()
    {
        foreach (var module in Modules)
            module.Init(this);
    }

    public override void Run() => CurrentModule.Run();

    public override float Hide(bool isImmediately)
    {
        foreach (var module in Modules)
            module.Hide();
        return base.Hide(isImmediately);
    }

    /// <summary>
    /// Left empty because ShowModule reports each page as it opens.
    /// </summary>
    public override void SendScreenShownEvent(GameAnalyticsService analytics) { }

    public abstract void SwitchToNextModule();

    public void SendButtonClickEvent(string buttonName) => Analytics.SendClickEvent(PageName, buttonName);

    public void HideScreen() => Close();

    protected void ShowModule(TState state)
    {
        // The state is set first, since the page name is built from it and a subclass may pick
        // CurrentModule by it. The page shown before is not hidden here.
        CurrentState = state;
        Analytics.SendScreenShownEvent(PageName);
        CurrentModule.Show();
    }
}
