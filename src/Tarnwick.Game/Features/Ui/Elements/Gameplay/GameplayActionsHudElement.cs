/*
 * Turns a press of the Deal button into a request to deal coins, or into a hint when the board is
 * full. Run keeps the button usable only in the Gameplay state with no active booster.
 */
namespace Tarnwick.Game;

/// <summary>The Deal button.</summary>
public sealed class GameplayActionsHudElement : HudElement
{
    private static readonly Color AlphaColor = Color.White.WithAlpha(0.5f);

    private readonly Services services = null!;
    private readonly LogicModules logic = null!;

    public override HudElementType HudElementType => HudElementType.GameplayActionsHud;

    public required Button DealButton { get; init; }
    public required Label DealButtonLabel { get; init; }

    /// <summary>Where dealt coins fly from.</summary>
    public UiRect DealButtonTransform => DealButton.Rect;

    /// <summary>
    /// A missing or destroyed world counts as having no booster.
    /// </summary>
    private bool IsBoosterActive => World is { IsDestroyed: false } && World.TryResolve(RuntimeData.Gameplay.ActiveBoosterEntity, out _);

    public override void Show()
    {
        base.Show();
        Listen(DealButton, Deal);
    }

    public override void Run()
    {
        var canDeal = RuntimeData.GameplayState == GameplayState.Gameplay && !IsBoosterActive;
        // The button's own state serves as the last value, so the colour is written only on a
        // change.
        if (canDeal == DealButton.IsInteractable)
            return;

        DealButton.IsInteractable = canDeal;
        DealButtonLabel.Color = canDeal ? Color.White : AlphaColor;
    }

    public override IReadOnlyList<Graphic> GetRaycastTargets() => [DealButton.Target];

    private void Deal()
    {
        // Plays before the checks, so a press is heard even when UI activity makes it go
        // unanswered.
        logic.Sound.PlayUiSound(SoundId.UiDeal);
        if (services.Ui.HasActivity)
            return;

        if (RuntimeData.Gameplay.IsBoardHasNoFreeSpace)
            World.NewEntityWith(new ShowNotificationHintRequest(LocalizationKeys.NotEnoughSpace));
        else
            World.NewEntityWith(new TryDealCoinsRequest { UiSpawnTransform = DealButtonTransform });
    }
}
