namespace Tarnwick.Game;

/// <summary>A clip has passed one of its events. It stands on an entity of its own for one pass.</summary>
public struct AnimationEvent
{
    public PackedEntity SourceEntity;
    public string EventName;
}

/// <summary>Turns the events of an object's clips into <see cref="AnimationEvent"/>s of the nearest hybrid entity.</summary>
public sealed class AnimationEventView : SceneComponent
{
    private HybridEntity? hybridEntity;

    public void SetHybridEntity(HybridEntity source) => hybridEntity = source;

    public void OnAnimationEventTrigger(string eventName)
    {
        hybridEntity ??= Object.FindInParents<HybridEntity>();
        var source = hybridEntity?.PackedEntity ?? default;
        Shared<EcsWorld>.Get().NewEntityWith(new AnimationEvent { SourceEntity = source, EventName = eventName });
    }
}
