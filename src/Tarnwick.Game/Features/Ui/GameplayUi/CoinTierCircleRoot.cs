/*
 * Gives one coin number in a progress row its look and animates it when it is current or final.
 * Init comes first, since it sets the row whose layout UpdateState rebuilds. UpdateState stops the
 * old animation, swaps the look and starts the new one. Pulse and Shine repeat without end, so
 * Shutdown has to stop whichever is running.
 */
namespace Tarnwick.Game;

/// <summary>Where a coin number stands on the player's way.</summary>
public enum ProgressUiTierState
{
    None = 0,
    Locked = 10,
    Current = 20,
    Completed = 30,
    Final = 40,
}

/// <summary>One coin number in a row of progress, with a look for each state.</summary>
public sealed class CoinTierCircleRoot : SceneComponent
{
    private const float SwollenScale = 1.1f;
    private const float ShrunkLightScale = 0.9f;
    private const float SwellSeconds = 1;
    private const float SettleSeconds = 0.75f;
    private const float ShortRestSeconds = 0.1f;
    private const float LongRestSeconds = 0.65f;
    private const float LightTurnSeconds = 12;

    private StackLayout layoutParent = null!;
    private Tween animationSequence;

    public required Image CoinIcon { get; init; }
    public required IReadOnlyList<Label> CoinTierLabels { get; init; }
    public required IReadOnlyDictionary<ProgressUiTierState, SceneObject> Looks { get; init; }
    public required Transform FinalStateBackgroundLight { get; init; }

    /// <summary>Hangs the circle above or below the row's line.</summary>
    public StackLayout? VerticalLayout { get; init; }

    public int Tier { get; private set; }
    public ProgressUiTierState State { get; private set; }

    public void Init(StackLayout row, int coinTier, VisualPresetsData visualPresets, bool isLower)
    {
        (layoutParent, Tier) = (row, coinTier);
        // Each look has its own label, so the number is written to all of them and a change of
        // state needs no new text.
        foreach (var label in CoinTierLabels)
            label.SetNumber(coinTier);
        CoinIcon.Sprite = visualPresets.GetDefaultCoinVisualData(coinTier)?.TierBackgroundIcon;
        VerticalLayout?.Alignment = isLower ? Anchor.Top : Anchor.Bottom;
    }

    public void UpdateState(ProgressUiTierState newState)
    {
        // State starts as None, so the first call with another state takes effect. A repeated
        // state leaves the running animation alone.
        if (newState == State)
            return;

        animationSequence.Stop();
        // A state without a look, such as None, keeps the last look on; only Current must have
        // one, as it is looked up again below.
        if (Looks.TryGetValue(newState, out var look))
            Wear(look);

        if (newState == ProgressUiTierState.Current)
            animationSequence = Pulse(Looks[newState].Transform);
        else if (newState == ProgressUiTierState.Final)
            animationSequence = Shine(FinalStateBackgroundLight);

        // Looks differ in size and Wear has resized the circle, so the row must place its circles
        // anew.
        layoutParent.Rect.RebuildLayout();
        State = newState;
    }

    public void Shutdown() => animationSequence.Stop();

    /// <summary>
    /// Two beats and then a longer rest: 1 + 0.75 + 0.1 + 1 + 0.75 + 0.65 = 4.25 s a round.
    /// </summary>
    private static Tween Pulse(Transform look) =>
        Tween.Sequence()
            .Chain(Tween.Scale(look, SwollenScale, SwellSeconds)).Chain(Tween.Scale(look, 1, SettleSeconds)).ChainDelay(ShortRestSeconds)
            .Chain(Tween.Scale(look, SwollenScale, SwellSeconds)).Chain(Tween.Scale(look, 1, SettleSeconds)).ChainDelay(LongRestSeconds)
            .Repeat(Tween.Endless);

    private static Tween Shine(Transform light)
    {
        // The light starts at the scale where each round ends. It goes from 1.1 to 0.9 and back in
        // two halves of 6 s, during one full turn of 12 s, so the rounds join without a jump.
        light.LocalScale = new Vector3(SwollenScale);
        return Tween.Sequence()
            .Chain(Tween.LocalEulerAngles(light, Vector3.Zero, new Vector3(0, 0, -360), LightTurnSeconds, Ease.Linear))
            .Group(Tween.Scale(light, ShrunkLightScale, LightTurnSeconds / 2, Ease.Linear).Repeat(2, CycleMode.Yoyo))
            .Repeat(Tween.Endless);
    }

    private void Wear(SceneObject look)
    {
        foreach (var candidate in Looks.Values)
            candidate.SetActive(candidate == look);
        // The circle takes the size of the look it wears, which is what the row then measures.
        this.Rect.Size = look.Rect.Size;
    }
}
