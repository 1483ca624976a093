/*
 * Opens a popup about one game element, with a button that closes it and a sound timed to its
 * entrance. The base class does the work in Show, and each sealed class only passes its own
 * UiScreenType to the constructor.
 */
namespace Tarnwick.Game;

/// <summary>Introduces a new kind of coin or cover.</summary>
public abstract class BaseFeatureUnlockedScreen(UiScreenType screenType) : UiScreenWithAnimation
{
    /// <summary>
    /// For an entrance of 0.5 seconds the sound starts at 0.35.
    /// </summary>
    private const float SoundShareOfShow = 0.7f;

    public override UiScreenType ScreenType => screenType;
    /// <summary>
    /// Not marked required, because a type with required members cannot meet the new() constraint
    /// of the template's Build. Whoever creates the screen must set it before Show.
    /// </summary>
    public Button ClaimButton { get; init; } = null!;

    public override float Show(bool isForceShown)
    {
        // The base call goes first because its duration sets the delay of the sound. UntilHidden
        // gets the delay's Stop, so a screen hidden early stays silent.
        var duration = base.Show(isForceShown);
        Listen(ClaimButton, CloseWithClick);
        UntilHidden(Tween.Delay(SoundShareOfShow * duration, () => SoundHelper.PlayUiSound(SoundId.UiShowPopup), this).Stop);
        return duration;
    }
}

/// <summary>Introduces the rainbow coin.</summary>
public sealed class RainbowCoinsFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.RainbowCoinsFeatureUnlocked);

/// <summary>Introduces hidden coins.</summary>
public sealed class HiddenCoinsFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.HiddenCoinsFeatureUnlocked);

/// <summary>Introduces tied coins.</summary>
public sealed class TiedCoinsFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.TiedCoinsFeatureUnlocked);

/// <summary>Introduces frozen coins.</summary>
public sealed class FrozenCoinsFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.FrozenCoinsFeatureUnlocked);

/// <summary>Introduces boxed coins.</summary>
public sealed class BoxCoinsFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.BoxCoinsFeatureUnlocked);

/// <summary>Introduces the curtain.</summary>
public sealed class CurtainFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.CurtainFeatureUnlocked);

/// <summary>Introduces the cage and its key.</summary>
public sealed class KeyCageFeatureUnlockedScreen() : BaseFeatureUnlockedScreen(UiScreenType.CageFeatureUnlocked);
