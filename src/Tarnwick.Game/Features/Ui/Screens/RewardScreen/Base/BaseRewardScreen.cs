namespace Tarnwick.Game;

/// <summary>Presents the top pending reward. It is granted when the screen shows; the counters catch up as its icons fly in.</summary>
public abstract partial class BaseRewardScreen : UiScreenWithAnimation
{
    private const float SingleRewardSizeMultiplier = 1.5f;
    private const int CellCount = 4;

    private static readonly Vector2 RewardItemOffset = new(60, 90);

    private readonly List<RewardItemView> rewardViews = [];
    private readonly List<float> rowSteps = [];
    private UiCollectCurrencyService uiCollectCurrencyService = null!;
    private RewardsService rewardsService = null!;
    private UiData uiData = null!;

    public required RewardScreenWidgets Widgets { get; init; }

    public Button ContinueButton => Widgets.ContinueButton;

    /// <summary>In the order of the rewards, until they fly.</summary>
    public IReadOnlyList<RewardItemView> RewardViews => rewardViews;

    protected RewardsContainer CurrentRewardContainer { get; private set; } = RewardsContainer.Empty;

    protected float RewardTargetScale => rewardViews.Count == 1 ? SingleRewardSizeMultiplier : 1;

    /// <summary>The rewards were granted before the screen opened.</summary>
    protected virtual bool SkipApplyOnClaim => false;

    public override void Init()
    {
        base.Init();
        uiCollectCurrencyService = Shared<UiCollectCurrencyService>.Get();
        rewardsService = Shared<RewardsService>.Get();
        uiData = Shared<UiData>.Get();
    }

    public override float Show(bool isForceShown)
    {
        Widgets.HeaderTextEffectHandler.RefreshEffect();
        var duration = base.Show(isForceShown);
        GenerateAndClaimRewards();
        rewardViews.AddRange(CurrentRewardContainer.Rewards.Select(CreateRewardView));
        SpreadShortRows();
        KeepWordsApart();
        SetWordsAlike();
        return duration;
    }

    public override void Shutdown()
    {
        // Closed from outside, with its rewards unflown: no flight will thaw their counters.
        if (rewardViews.Count > 0)
            UnfreezeCounters();
        rewardViews.ForEach(view => view.Object.Destroy());
        rewardViews.Clear();
        rowSteps.Clear();
        base.Shutdown();
    }

    protected virtual Sprite? GetRewardIcon(VisualReward reward) =>
        (rewardsService.TryFindRewardIcon(reward.Reward, out var icon, useRewardScreenIcons: true) ? icon : null) ?? reward.Icon;

    /// <summary>The place of a view in rows of four, each centred. Two rows begin higher than one.</summary>
    protected Vector2 GetRewardPosition(int index)
    {
        var (row, column) = Math.DivRem(index, CellCount);
        var size = rewardViews[index].Rect.Size;
        var cellsInRow = Math.Min(CellCount, rewardViews.Count - row * CellCount);
        var top = rewardViews.Count > CellCount ? size.Y / 2 : size.Y;
        var step = size + RewardItemOffset;
        return new Vector2((column - (cellsInRow - 1) / 2f) * StepOf(row), -top - row * step.Y);
    }

    private float StepOf(int row) => row < rowSteps.Count ? rowSteps[row] : rewardViews[0].Rect.Size.X + RewardItemOffset.X;

    /// <summary>
    /// A row with fewer rewards than a full one spreads them apart as far as their words need at their full size, as Polish "6 godz."
    /// beside "Bez reklam" do, but no wider than a full row; a full row keeps its step.
    /// </summary>
    private void SpreadShortRows()
    {
        rowSteps.Clear();
        for (var first = 0; first < rewardViews.Count; first += CellCount)
        {
            var (step, count) = (rewardViews[first].Rect.Size.X + RewardItemOffset.X, Math.Min(CellCount, rewardViews.Count - first));
            var needed = Enumerable.Range(first, Math.Max(count - 1, 0)).Select(index =>
                (WordsOf(index) + WordsOf(index + 1)) / 2 + rewardViews[index].LocalizedLabel.Label.Format.Size * Kit.AmountGap);
            rowSteps.Add(count is 1 or CellCount ? step : Math.Clamp(needed.Max(), step, step * (CellCount - 1) / (count - 1)));
        }

        float WordsOf(int index) => rewardViews[index].LocalizedLabel.Label.PreferredWidth;
    }

    protected void ActivateRewardView(RewardItemView view)
    {
        view.Object.SetActive(true);
        view.Object.SetParent(Widgets.RewardFlyTransform);
        view.Rect.LocalScale = Vector3.Zero;
        SoundHelper.PlayUiSound(SoundId.RewardAppear);
    }

    private void GenerateAndClaimRewards()
    {
        CurrentRewardContainer = rewardsService.GenerateRewardsContainer();
        if (SkipApplyOnClaim)
        {
            rewardsService.ConsumeReward(CurrentRewardContainer.Hash);
            return;
        }

        foreach (var visual in CurrentRewardContainer.Rewards)
            uiCollectCurrencyService.FreezeRewardCounter(visual.Reward);
        rewardsService.ClaimReward(CurrentRewardContainer.Hash);
    }

    private RewardItemView CreateRewardView(VisualReward reward)
    {
        var view = Widgets.RewardViewTemplate.Instantiate(Widgets.RewardSpawnTransform).Get<RewardItemView>();
        view.Object.Inactive().Pinned(Anchor.Top);
        view.Image.Sprite = GetRewardIcon(reward);
        view.SetText(reward.PrettyRewardValue);
        return view;
    }

    /// <summary>
    /// A reward's words may reach past its picture, but only into the room that its neighbours in the row leave free, so that two
    /// long words side by side keep apart as the amounts of a bundle do, and read as two rewards. At a row's end, and in a row with
    /// fewer rewards than a full one, the words may take the stage's room beside them; they stay centred under their picture.
    /// </summary>
    private void KeepWordsApart()
    {
        var lengths = rewardViews.ConvertAll(view => view.LocalizedLabel.Label.PreferredWidth);
        var edge = Widgets.RewardFlyTransform.Size.X / 2;
        for (var index = 0; index < rewardViews.Count; index++)
        {
            var (label, column) = (rewardViews[index].LocalizedLabel.Label, index % CellCount);
            // Two neighbours' halves share the step from one to the other, less the gap.
            var pair = StepOf(index / CellCount) - label.Format.Size * Kit.AmountGap;
            var (x, open) = (GetRewardPosition(index).X, label.Rect.Size.X / 2);
            var left = column > 0 ? pair - MathF.Min(lengths[index - 1], pair) / 2 : MathF.Max(open, (edge + x) / RewardTargetScale);
            var right = column < CellCount - 1 && index + 1 < rewardViews.Count
                ? pair - MathF.Min(lengths[index + 1], pair) / 2
                : MathF.Max(open, (edge - x) / RewardTargetScale);
            label.Object.Wide(2 * MathF.Min(left, right));
        }
    }

    /// <summary>
    /// The rewards of a screen are one row of like items, and their words are set at one size: where one has to shrink to keep its
    /// line, such as a long word for "no ads" beside "6h", the others take the size that it needs.
    /// </summary>
    private void SetWordsAlike()
    {
        var labels = rewardViews.ConvertAll(view => view.LocalizedLabel.Label);
        if (labels.Count == 0)
            return;

        var size = labels.Min(label => label.Layout.FittedSize);
        foreach (var label in labels)
            label.Format = label.Format with { Size = size };
    }

    private void UnfreezeCounters()
    {
        foreach (var visual in CurrentRewardContainer.Rewards)
            uiCollectCurrencyService.UnfreezeRewardCounter(visual.Reward);
    }
}
