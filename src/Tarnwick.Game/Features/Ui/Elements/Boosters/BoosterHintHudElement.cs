namespace Tarnwick.Game;

/// <summary>Says what the waiting booster wants tapped. Closing it puts the booster away unspent.</summary>
public abstract class BoosterHintHudElement(HudElementType type) : HudElement
{
    public override HudElementType HudElementType => type;

    public required Button CloseButton { get; init; }

    public override void Show()
    {
        base.Show();
        Listen(CloseButton, Cancel);
    }

    private void Cancel()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        World.NewEntityWith<CancelActiveBoosterRequest>();
    }
}

/// <summary>Asks for the slot to smash.</summary>
public sealed class HammerBoosterHintHudElement() : BoosterHintHudElement(HudElementType.HammerBoosterHint);

/// <summary>Asks for the stack to turn over.</summary>
public sealed class ReverseBoosterHintHudElement() : BoosterHintHudElement(HudElementType.ReverseBoosterHint);

/// <summary>Asks for the coins to move, and shakes at a tap that hits none.</summary>
public sealed class FreeMoveBoosterHintHudElement() : BoosterHintHudElement(HudElementType.FreeMoveBoosterHint)
{
    private const float ShakeSeconds = 0.5f;

    private static readonly Vector3 ShakeStrength = new(20, 4, 0);

    private readonly EcsQuery<FreeMoveCoinsNotSelectedEvent> notSelectedEventsQuery = null!;

    private Tween shakeSequence;

    public override void Run()
    {
        if (notSelectedEventsQuery.IsEmpty())
            return;

        SoundHelper.PlayUiSound(SoundId.Mistake);
        if (!shakeSequence.IsAlive)
            shakeSequence = Tween.ShakePosition(Transform, ShakeStrength, ShakeSeconds);
    }
}
