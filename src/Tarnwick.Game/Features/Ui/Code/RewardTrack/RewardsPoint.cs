namespace Tarnwick.Game;

/// <summary>A prize on a track. A tap shows what it holds, or claims it once it is active.</summary>
public class RewardsPoint : SceneComponent
{
    private const int WideFromRewards = 3;
    private const float WideBubbleWidth = 369;
    private const float WideBubbleShift = 1.6f;
    private const float MostBubbleWidth = 560;
    private const float HideSeconds = 0.1f;

    private State state;
    private float? restingBubbleX;

    public event Action<RewardsPoint>? OnShowBubble;
    public event Action<RewardsPoint>? OnClaimReward;

    private enum State
    {
        None,
        Active,
        Inactive,
        Complete,
    }

    public required Button Button { get; init; }
    public required SceneObject BubbleRoot { get; init; }
    public required IReadOnlyList<RewardItem> Items { get; init; }

    /// <summary>Plays while the prize waits to be claimed.</summary>
    public ParticleEmitter? Vfx { get; init; }

    /// <param name="progress">Where on its track it stands.</param>
    public virtual void Init(IReadOnlyList<VisualReward> rewards, int progress = 0, bool isCollected = false)
    {
        AnswerWith(ShowBubble);
        InitBubble(rewards);
    }

    public void Shutdown() => AnswerWith(null);

    /// <returns>False when it was active already.</returns>
    public virtual bool Activate(float delay)
    {
        if (!Enter(State.Active, ClaimReward))
            return false;

        Vfx?.Play();
        return true;
    }

    public virtual void Complete()
    {
        if (Enter(State.Complete, null))
            Vfx?.Stop();
    }

    public virtual void Reset() => Enter(State.Inactive, ShowBubble);

    /// <summary>Opens the bubble, or closes it when it is open.</summary>
    public void ShowBubble()
    {
        var isOpening = !BubbleRoot.IsActiveSelf;
        if (isOpening)
            OnShowBubble?.Invoke(this);
        BubbleRoot.SetActive(isOpening);
    }

    public void HideBubble() => BubbleRoot.SetActive(false);

    public void ClaimReward() => OnClaimReward?.Invoke(this);

    public Tween HideTween(float startDelay)
    {
        Vfx?.Stop();
        return Tween.Scale(Transform, 0, HideSeconds, delay: startDelay);
    }

    protected override void OnDisable() => state = State.None;

    private void InitBubble(IReadOnlyList<VisualReward> rewards)
    {
        foreach (var (item, reward) in Items.Zip(rewards))
            item.Init(reward);
        if (rewards.Count < WideFromRewards)
            return;

        // Its right end stays where the wide bubble's ends, with the tail over the chest, and a long amount, such as Polish
        // "2 godz.", widens it to the left.
        var bubble = BubbleRoot.Rect;
        restingBubbleX ??= bubble.AnchoredPosition.X;
        bubble.Pivot = bubble.Pivot with { X = 1 };
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = restingBubbleX.Value * WideBubbleShift + WideBubbleWidth / 2 };
        BubbleRoot.FitContentWide(WideBubbleWidth, MostBubbleWidth);
    }

    private bool Enter(State next, Action? onClick)
    {
        if (state == next)
            return false;

        state = next;
        AnswerWith(onClick);
        return true;
    }

    private void AnswerWith(Action? onClick)
    {
        Button.RemoveAllListeners();
        Button.Clicked += onClick;
    }
}
