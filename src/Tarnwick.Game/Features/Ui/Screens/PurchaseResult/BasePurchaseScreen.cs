namespace Tarnwick.Game;

/// <summary>A short message on how a purchase ended. It closes by its button, or by itself.</summary>
public abstract class BasePurchaseScreen : UiScreenWithAnimation
{
    private float currentShowingTime;
    private bool isShown;

    public required Button CloseButton { get; init; }

    /// <summary>In seconds of game time.</summary>
    public float ShowingTime { get; init; } = 3;

    public override float Show(bool isForceShown)
    {
        (currentShowingTime, isShown) = (0, true);
        Listen(CloseButton, Close);
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        isShown = false;
        return base.Hide(isImmediately);
    }

    protected override void OnFrame()
    {
        if (isShown && (currentShowingTime += Time.Delta) >= ShowingTime)
            Close();
    }
}

/// <summary>Says that a purchase went through.</summary>
public sealed class PurchaseCompleteScreen : BasePurchaseScreen
{
    public override UiScreenType ScreenType => UiScreenType.PurchaseComplete;
}

/// <summary>Says that the store could not complete a purchase.</summary>
public sealed class PurchaseFailedScreen : BasePurchaseScreen
{
    public override UiScreenType ScreenType => UiScreenType.PurchaseFailed;
}
