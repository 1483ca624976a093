/*
 * Runs the screen that hands over a new booster. Init finds the booster's place among the HUD's
 * previewable items, and Show wires the claim button. A claim blocks input, plays the clip that
 * clears the rest of the screen and flies the picture to that place. Land then unlocks the item,
 * closes the screen and gives the input back. The sealed classes at the end only choose the screen
 * and booster types.
 */
namespace Tarnwick.Game;

/// <summary>Presents a new booster. Claimed, its picture flies to the bar and opens the button there.</summary>
public abstract class BaseBoosterUnlockedScreen(UiScreenType screenType, BoosterType boosterType) : UiScreenWithAnimation
{
    /// <summary>
    /// BoosterUnlockedScreenTemplate adds the clip to the Animator under this name, and the claim
    /// plays it by the same name.
    /// </summary>
    internal const string HideExceptBoosterClip = "HideExceptBooster";
    /// <summary>
    /// Times both the flight and the clip, so that the picture has shrunk fully just as it lands.
    /// </summary>
    internal const float FlightSeconds = 0.5f;

    /// <summary>
    /// The popup sound waits for this share of the opening: an opening of 1 second plays it after
    /// 0.7.
    /// </summary>
    private const float SoundShareOfShow = 0.7f;

    private IPreviewable previewableItem = null!;
    private Tween openBoosterSequence;

    public override UiScreenType ScreenType => screenType;

    public BoosterType BoosterType => boosterType;

    public required Button ClaimButton { get; init; }

    /// <summary>Anchored at the middle of its parent.</summary>
    public required UiRect BoosterRect { get; init; }

    public override void Init()
    {
        base.Init();
        var type = GetFeaturePreviewTypeByBoosterType(BoosterType);
        // The HUD's items must be in place before Init, as a booster without one throws here and
        // not at the claim.
        previewableItem = Shared<HudService>.Get().Previewables.Find(item => item.FeaturePreviewType == type)
            ?? throw new InvalidOperationException($"Previewable item not found for type: {type}");
    }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(ClaimButton, ClaimButton_OnClick);
        // Stopped on hiding, so that a screen closed early does not sound afterwards.
        UntilHidden(Tween.Delay(SoundShareOfShow * duration, () => SoundHelper.PlayUiSound(SoundId.UiShowPopup), this).Stop);
        return duration;
    }

    private static FeaturePreviewType GetFeaturePreviewTypeByBoosterType(BoosterType type) => type switch
    {
        BoosterType.Shuffle => FeaturePreviewType.ShuffleBooster,
        BoosterType.Hammer => FeaturePreviewType.HammerBooster,
        BoosterType.FreeMove => FeaturePreviewType.FreeMoveBooster,
        BoosterType.Reverse => FeaturePreviewType.ReverseBooster,
        BoosterType.FreeCash => FeaturePreviewType.FreeCashBooster,
        _ => throw new NotSupportedException($"Unsupported booster type: {type}"),
    };

    private void ClaimButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        UiService.DisableInput(BoosterRect, InputBlockType.All);
        openBoosterSequence.Complete();

        // The destination is turned into the parent's local space. That fits an anchored position
        // only because the picture is anchored at its parent's middle.
        var target = BoosterRect.Parent!.InverseTransformPoint(previewableItem.Destination.WithZ()).XY;
        Animator.Play(HideExceptBoosterClip);
        openBoosterSequence = Tween.AnchoredPosition(BoosterRect, target, FlightSeconds).OnComplete(Land);
    }

    private void Land()
    {
        BoosterRect.Object.SetActive(false);
        // Availability is set first, so that the refreshed preview already shows the booster as
        // open.
        previewableItem.IsAvailable = true;
        previewableItem.UpdatePreviewData();
        Close();
        // Undoes the block from the click with the same rectangle and type; until here the player
        // can press nothing during the flight.
        UiService.EnableInput(BoosterRect, InputBlockType.All);
    }
}

/// <summary>Presents the shuffle.</summary>
public sealed class ShuffleBoosterUnlockedScreen() : BaseBoosterUnlockedScreen(UiScreenType.ShuffleBoosterUnlocked, BoosterType.Shuffle);

/// <summary>Presents the hammer.</summary>
public sealed class HammerBoosterUnlockedScreen() : BaseBoosterUnlockedScreen(UiScreenType.HammerBoosterUnlocked, BoosterType.Hammer);

/// <summary>Presents the free move.</summary>
public sealed class FreeMoveBoosterUnlockedScreen() : BaseBoosterUnlockedScreen(UiScreenType.FreeMoveBoosterUnlocked, BoosterType.FreeMove);

/// <summary>Presents the reverse.</summary>
public sealed class ReverseBoosterUnlockedScreen() : BaseBoosterUnlockedScreen(UiScreenType.ReverseBoosterUnlocked, BoosterType.Reverse);
