namespace Tarnwick.Game;

/// <summary>Lets the rules ask for an effect, and time themselves by it.</summary>
public sealed class FeedbackEffectLogic : IEcsLogicModule
{
    private readonly EcsPool<PlayFeedbackEffectRequest> requests = null!;

    public void Play(int entity, FeedbackEffectId id, float startDelay = 0, Vector3 offset = default) =>
        Play(requests.World.Pack(entity), id, startDelay, offset);

    public void Play(PackedEntity target, FeedbackEffectId id, float startDelay = 0, Vector3 offset = default) =>
        requests.NewEntity(new PlayFeedbackEffectRequest { TargetEntity = target, Id = id, StartDelay = startDelay, Offset = offset });

    /// <summary>The plain sum of the animation steps: grouped ones count in full, and no duration scale applies.</summary>
    public float GetDuration(in FeedbackEffectOwner owner, FeedbackEffectId id) =>
        owner.Effects.Where(set => set.Id == id).SelectMany(set => set.AnimationSteps).Sum(step => step.Duration);
}
