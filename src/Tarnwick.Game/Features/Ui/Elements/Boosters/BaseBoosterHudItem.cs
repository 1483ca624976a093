/*
 * Keeps one booster button in step with the save and runtime data, and turns its clicks into an
 * activation request or a purchase offer. Init must come first, since the lock state, the count
 * and the click handlers read what it stores; it ends with a first UpdateView. UpdateView reads
 * everything afresh, so it can be called after any change, but it stands aside while a fake
 * counter is held. The owner sets the buttons' interactable state, from which UpdateIconState then
 * takes the colours.
 */
namespace Tarnwick.Game;

/// <summary>One booster on the bar: a padlock until it opens, then its count, or a way to buy some when none is left.</summary>
public abstract partial class BaseBoosterHudItem : SceneComponent, IPreviewable
{
    private const string LevelKey = "game_slot_lid_level";
    private const float LockedAlpha = 0.7f;

    private BoosterData boosterData = null!;
    private SaveData saveData = null!;
    private EcsWorld world = null!;
    private Services services = null!;
    private int openAtPlayerLevel;

    public required BoosterItemParts Parts { get; init; }

    public abstract BoosterType BoosterType { get; }

    public abstract FeaturePreviewType FeaturePreviewType { get; }

    public abstract string Description { get; }

    public Button ActivateButton => Parts.ActivateButton;

    public Button BuyButton => Parts.BuyButton;

    public Vector2 Destination => Transform.Position.XY;

    public bool IsAvailable { get; set; }

    /// <summary>
    /// Read from the save, not from openAtPlayerLevel, which serves just as the number on the
    /// padlock.
    /// </summary>
    public bool IsLocked => !saveData.OpenedBoosters.Contains(BoosterType);

    /// <summary>How many the player owns.</summary>
    public int Count => RuntimeData.Boosters[BoosterType];

    /// <summary>Holds for the buy button too.</summary>
    public virtual bool CanBeActivated =>
        IsAutoUpdate && RuntimeData.GameplayState is GameplayState.Gameplay or GameplayState.WaitingPlayerInput;

    protected UiData UiData { get; private set; } = null!;

    protected RuntimeData RuntimeData { get; private set; } = null!;

    public virtual void Init(BoosterData boosterData, UiData uiData, int openAt, SaveData saveData, RuntimeData runtimeData, EcsWorld world)
    {
        (this.boosterData, UiData, openAtPlayerLevel) = (boosterData, uiData, openAt);
        (this.saveData, RuntimeData, this.world) = (saveData, runtimeData, world);
        // Must precede UpdateView, which needs the localization for a locked item and the ads
        // service for an empty one.
        services = Shared<Services>.Get();
        UpdateView();
    }

    public void UpdateView()
    {
        if (!IsAutoUpdate)
            return;

        Parts.LockRoot.SetActive(IsLocked);
        Parts.CanvasGroup.Alpha = IsLocked ? LockedAlpha : 1;
        if (IsLocked)
        {
            ShowLock();
            return;
        }

        SetCounterMode(hasCount: Count > 0);
        UpdateCount(Count);
    }

    /// <summary>
    /// Call it after the buttons' interactable state is set. The activate button's state colours
    /// the graphics of both buttons, which works because BoostersHudElement gives both the same
    /// value.
    /// </summary>
    public virtual void UpdateIconState()
    {
        foreach (var graphic in Parts.Tinted)
            graphic.Color = ActivateButton.IsInteractable ? UiData.Boosters.EnabledColor : UiData.Boosters.DisabledColor;
    }

    public virtual void PlayActivateAnimation() { }

    public void UpdatePreviewData()
    {
        // Opens the booster in the save itself, so that the UpdateView below finds it unlocked;
        // the check keeps an open one from being added again.
        if (IsLocked)
            saveData.OpenedBoosters.Add(BoosterType);
        UpdateView();
        PlayTutorialBounceOnce();
    }

    protected override void OnEnable()
    {
        ActivateButton.Clicked += ActiveButton_OnClick;
        BuyButton.Clicked += BuyButton_OnClick;
    }

    protected override void OnDisable()
    {
        ActivateButton.Clicked -= ActiveButton_OnClick;
        BuyButton.Clicked -= BuyButton_OnClick;
    }

    private void ShowLock()
    {
        // Both buttons go with their roots, so a locked item can neither be fired nor bought.
        Parts.MainRoot.SetActive(false);
        Parts.BuyRoot.SetActive(false);
        // The word and the number take a line each, so that the word keeps a readable size on the narrow button; it is the slot lid's
        // word, which a language may shorten.
        var level = services.Localization.TryLocalize(LevelKey).Text;
        Parts.LocalizedLockLabel.ForcedLocalize($"{level}\n<size=46><sprite=39>{openAtPlayerLevel}</size>", isText: true);
    }

    private void SetCounterMode(bool hasCount)
    {
        Parts.MainRoot.SetActive(hasCount);
        Parts.BuyRoot.SetActive(!hasCount);
        // With the rewarded ads limit off, the badges stay as they are, which at first is the
        // template's choice: plus shown, ad hidden. With it on, the ad badge replaces the plus
        // while AllRewardedLimitedAvailable holds.
        if (hasCount || !services.Ads.IsRewardedAdsLimitEnabled)
            return;

        Parts.AdsBuyRoot.SetActive(services.Ads.AllRewardedLimitedAvailable);
        Parts.PlusBuyRoot.SetActive(!services.Ads.AllRewardedLimitedAvailable);
    }

    /// <summary>
    /// Kept apart from SetCounterMode so that ManualUpdate can write the number without switching
    /// the look.
    /// </summary>
    private void UpdateCount(int count) => Parts.CounterLabel.SetNumber(count);

    private void ActiveButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        // Nothing is spent here: the click leaves a request entity in the world, with this item's
        // position for an announcement.
        world.NewEntityWith(new ActivateBoosterRequest { BoosterType = BoosterType, AnnouncerPosition = Transform.Position });
    }

    private void BuyButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        BuyBoostersScreen.Offer(boosterData);
    }
}
