namespace Tarnwick.Game;

/// <summary>A screen made of pages.</summary>
public interface IModuleScreen
{
    void SwitchToNextModule();

    void SendButtonClickEvent(string buttonName);

    void HideScreen();
}

/// <summary>One page of an <see cref="IModuleScreen"/>.</summary>
public abstract class BaseScreenModule : ViewComponent
{
    private const float StartScale = 0.5f;
    private const float ShowSeconds = 0.25f;

    private Tween showTween;

    protected IModuleScreen ParentScreen { get; private set; } = null!;

    public virtual void Init(IModuleScreen parentScreen) => ParentScreen = parentScreen;

    public virtual void Show()
    {
        Object.SetActive(true);
        Transform.LocalScale = new Vector3(StartScale);
        showTween = Tween.Scale(Transform, 1, ShowSeconds, Ease.OutBack);
    }

    public virtual void Hide()
    {
        ReleaseBindings();
        Object.SetActive(false);
        showTween.Complete();
    }

    public virtual void Run() { }

    /// <summary>A button's caption over the ad sign and the word for "free", in the manner of a price.</summary>
    protected static string GetAdsPriceFullText(string key) => $"{Localize(key)}\n<size=86><sprite=3></size> {Localize("ui_free")}";

    /// <summary>A button's caption over its price in gold.</summary>
    protected static string GetPriceFullText(string key, int price) => $"{Localize(key)}\n<size=86><sprite=0></size> {Amounts.Text(price)}";

    // A page that is still up when its screen goes is never hidden.
    protected override void OnDestroy() => ReleaseBindings();

    private static string Localize(string key) => Shared<LocalizationService>.Get().TryLocalize(key).Text;
}
