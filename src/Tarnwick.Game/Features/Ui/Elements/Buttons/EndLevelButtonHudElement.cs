/*
 * Creates a LevelFailedRequest when pressed, and pulses the button while RunFromEcs finds the
 * board without free space.
 */
namespace Tarnwick.Game;

/// <summary>Lets the player give up a stuck board, where levels do not fail by themselves. It bounces once the board is full.</summary>
public sealed class EndLevelButtonHudElement : ButtonHudElement
{
    private const float BounceScale = 1.1f;
    private const float BounceSeconds = 0.15f;
    private const float RestSeconds = 2;

    private Tween bounceSequence;

    public override HudElementType HudElementType => HudElementType.EndLevelButton;

    public override void Show()
    {
        base.Show();
        SoundHelper.PlayUiSound(World, SoundId.UiEndLevelButton);
    }

    public override void Hide()
    {
        // The endless pulse is ended before the base hides the element, so it does not go on
        // scaling a hidden button.
        bounceSequence.Complete();
        base.Hide();
    }

    public override void RunFromEcs()
    {
        if (!IsShown)
            return;

        // Runs repeatedly, so a new pulse starts only when none is alive; otherwise each run would
        // restart it.
        if (!RuntimeData.Gameplay.IsBoardHasNoFreeSpace)
            bounceSequence.Complete();
        else if (!bounceSequence.IsAlive)
            bounceSequence = Bounce();
    }

    protected override void OnPress() => World.NewEntityWith(new LevelFailedRequest());

    /// <summary>
    /// One cycle takes 2.3 seconds: 0.15 up to 1.1, 0.15 back to 1, then a rest of 2.
    /// </summary>
    private Tween Bounce() =>
        Tween.Sequence()
            .Chain(Tween.Scale(Transform, new Vector3(BounceScale, BounceScale, 1), BounceSeconds).From(Vector3.One))
            .Chain(Tween.Scale(Transform, Vector3.One, BounceSeconds, Ease.OutBack))
            .ChainDelay(RestSeconds)
            .Repeat(Tween.Endless);
}
