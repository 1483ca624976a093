/*
 * Builds the single sequence that plays one target's merged requests. PrepareMergedSequence opens
 * it with the shared start delay, AddAnimationSteps appends the motion of the primary set, and
 * AddTimedSteps places the effect objects, the flash and the sounds at their own times. Chained
 * steps fall after the delay by themselves, while inserted callbacks count from the start of the
 * sequence, so only those add the delay by hand.
 */
namespace Tarnwick.Game;

public sealed partial class FeedbackEffectSystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly SoundLogic soundLogic = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<RigidbodyOwner> rigidbodyOwners = null!;
    private readonly EcsPool<StartFlashingRequest> startFlashingRequests = null!;

    // Every place is fixed now, so an effect stays where it was asked for even if its owner moves on.
    private Tween PrepareMergedSequence(int target, MergedFeedback merged)
    {
        var origin = transformables.Get(target).Transform.Position;
        var sequence = Tween.Sequence().ChainDelay(merged.Earliest.StartDelay);
        if (merged.Primary is { } primary)
            AddAnimationSteps(sequence, primary, origin, target);
        AddTimedSteps(sequence, merged, origin + merged.Earliest.Offset);
        return sequence;
    }

    private void AddAnimationSteps(Tween sequence, FeedbackEffectsSet set, Vector3 origin, int target)
    {
        foreach (var step in set.AnimationSteps)
        {
            // A step of 0.2 s in a set with a DurationScale of 1.5 takes 0.3 s here, while
            // GetDuration still counts it as 0.2.
            var (transform, value, duration) = (step.TargetTransform, step.TargetValue, step.Duration * set.DurationScale);
            // Position and RigidbodyPosition read the value as an offset from the target's place,
            // even when the step moves another transform; the other types read it as the end
            // value.
            var tween = step.AnimationType switch
            {
                CodeAnimationType.Position => Tween.Position(transform, origin + value, duration, step.Ease),
                CodeAnimationType.LocalPosition => Tween.LocalPosition(transform, value, duration, step.Ease),
                CodeAnimationType.Scale => Tween.Scale(transform, value, duration, step.Ease),
                CodeAnimationType.Rotation =>
                    Tween.Rotation(transform, Quaternion.Euler(value), duration, step.Ease).From(transform.Rotation),
                CodeAnimationType.EulerAngles => Tween.EulerAngles(transform, transform.EulerAngles, value, duration, step.Ease),
                CodeAnimationType.RigidbodyPosition => MoveBody(rigidbodyOwners.Get(target).Rigidbody, origin + value, duration, step.Ease),
                _ => throw new InvalidOperationException($"Unsupported animation type: {step.AnimationType}"),
            };

            // After a delay of 0.5, steps of 0.1, a grouped 0.1 and 0.2 start at 0.5, 0.5 and 0.6,
            // so the motion ends at 0.8.
            if (step.IsGroupWithPreviousStep)
                sequence.Group(tween);
            else
                sequence.Chain(tween);
        }
    }

    private void AddTimedSteps(Tween sequence, MergedFeedback merged, Vector3 effectBase)
    {
        var (delay, target) = (merged.Earliest.StartDelay, merged.Earliest.TargetEntity);
        foreach (var vfx in merged.Sets.SelectMany(set => set.VfxSteps))
            sequence.InsertCallback(delay + vfx.Time, () => factory.Produce(vfx.PrefabId, effectBase + vfx.Offset), this);
        if (merged.Flash is { } flash)
            sequence.InsertCallback(delay + flash.Time, () => RequestFlash(target), this);
        foreach (var sound in merged.Sets.SelectMany(set => set.SoundSteps))
            sequence.InsertCallback(delay + sound.Time, () => soundLogic.PlaySoundWithTempSource(sound.SoundId), this);
    }

    private void RequestFlash(PackedEntity target)
    {
        // The callback may run after the target is gone, so the packed handle is resolved only
        // now.
        if (world.TryResolve(target, out var entity))
            startFlashingRequests.GetOrAdd(entity);
    }

    private static Tween MoveBody(PhysicsBody body, Vector3 end, float duration, Ease ease) =>
        Tween.To(body, () => body.Position, body.MoveTo, end, duration, ease);
}
