namespace Tarnwick.Game;

/// <summary>
/// The frame that all modes share. Its order is a contract: a request is served in the same frame by a later system,
/// and in the next frame by an earlier one.
/// </summary>
public abstract class BaseGameplayFeature : IEcsUpdateFeature, IEcsFixedUpdateFeature
{
    public void SetupUpdateSystems(EcsSystems systems)
    {
        IEcsSystem[] frame = [.. Head(), .. GetCoreGameSystems(), .. Middle(), .. GetLateCoreGameSystems(), .. Tail()];
        foreach (var system in frame)
            systems.Add(system);
    }

    public void SetupFixedUpdateSystems(EcsSystems systems) => systems.Add(new RigidbodyLinearMovementSystem());

    /// <summary>The mode's rules, which run after input and before anything moves.</summary>
    protected abstract IEcsSystem[] GetCoreGameSystems();

    /// <summary>The mode's interface, which sees what the rules did in this frame.</summary>
    protected abstract IEcsSystem[] GetLateCoreGameSystems();

    private static IEcsSystem[] Head() =>
    [
        new HybridEntitiesInitSystem(),
        new MusicAndAmbientSystem(),
        new UaUtilSystem(),
        new PlayerInputSystem(),
        new LastSessionSystem(),
        new CameraInitSystem(),

        // Before the save, so that the file which holds a bundle's gold also holds its endless lives.
        new InfiniteLivesSystem(),
        new SaveAndLoadProgressSystem(),
        new InitialResourcesSystem(),
        new NarrativeSystem(),
    ];

    private static IEcsSystem[] Middle() =>
    [
        new TimerSystem(),
        new CameraSystem(),
        new CameraShakeSystem(),
        new GameplayOverlaySystem(),
        new SpeedModifierSystem(),
        new NavMeshAgentMovementSystem(),
        new LinearMovementSystem(),
        new MovementToPointSystem(),
        new FollowingSystem(),
        new FollowingVfxSystem(),
        new TweenMovementSystem(),
        new RotationSystem(),
    ];

    private static IEcsSystem[] Tail() =>
    [
        new PopupTextSystem(),
        new BounceSystem(),
        new FeedbackEffectSystem(),
        new RandomOffsetAnimationSystem(),
        new ChangeAnimationSystem(),
        new VibrationSystem(),
        new SoundSystem(),
        new OutlineSystem(),
        new VfxDestructionSystem(),
        new GameObjectActivationSystem(),
        new VisualAppearableSystem(),
        new HighlightableSystem(),
        new FlashableSystem(),
        new GameplayEventCleanUpSystem(),
        new PhysicsEventsCleanUpSystem(),
        new AnimationEventCleanUpSystem(),
        new CleanupSequenceOwnerSystem(),
        new DestroySystem(),
        new ChangeGameplayStateSystem(),
        new HybridEntitiesShutdownSystem(),
    ];
}
