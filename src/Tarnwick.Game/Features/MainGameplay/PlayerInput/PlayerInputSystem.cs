/*
 * Turns a single finger on the screen into taps and keeps the PlayerInput component up to date.
 * Init creates the entity that holds it. Each Run first clears the events of the previous pass,
 * then lets the warm-up time go by, and only after that follows the touch while the game accepts
 * input. A touch that lands off the interface goes to RouteTap in the same pass.
 */
namespace Tarnwick.Game;

/// <summary>The one place where a touch reaches the board.</summary>
public sealed partial class PlayerInputSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiService uiService = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<SlotInteractionStartedEvent> slotInteractionStartedEventsQuery = null!;
    private readonly EcsQuery<SlotInteractionEndedEvent> slotInteractionEndedEventsQuery = null!;
    private readonly EcsQuery<FreeMoveCoinsNotSelectedEvent> freeMoveCoinsNotSelectedEventsQuery = null!;
    private readonly List<Touch> touches = [];

    private PackedEntity inputEntity;
    private float timeSinceStart;

    /// <summary>A mode ignores touches until the coins of a new board have grown.</summary>
    public bool IsWarmingUp => timeSinceStart < gameplayData.LookAndFeel.DisableInputOnStartDuration;

    public void Init()
    {
        world.NewEntityWith(new PlayerInput { Mode = PlayerInputMode.Default }, out var entity);
        inputEntity = world.Pack(entity);
    }

    public void Run()
    {
        // Cleared before a tap is handled, so an event raised by RouteTap below outlives this pass
        // and is gone in the next.
        slotInteractionStartedEventsQuery.RemoveAllEntities();
        slotInteractionEndedEventsQuery.RemoveAllEntities();
        freeMoveCoinsNotSelectedEventsQuery.RemoveAllEntities();

        if (IsWarmingUp)
            timeSinceStart += Time.Delta;
        else if (uiService.IsGameInputEnabled && runtimeData.GameplayState is GameplayState.Gameplay or GameplayState.WaitingPlayerInput)
            FollowTouch(ref pools.PlayerInputs.Get(world.Resolve(inputEntity)));
    }

    public void Destroy()
    {
        if (world.TryResolve(inputEntity, out var entity))
            world.Delete(entity);
    }

    // Only the landing of a finger counts: one that slides from the interface onto the board does nothing.
    private void FollowTouch(ref PlayerInput input)
    {
        logic.Input.UpdateTouchPositions(touches);
        // No finger, or two and more, clears the position but leaves Mode as it was.
        if (touches is not [var touch])
        {
            input.CurrentTouchPosition = null;
            return;
        }

        input.CurrentTouchPosition = touch.Position.WithZ();
        // Works one way: a finger that lands on a button and slides off turns Mode to Default, but
        // one that landed on the board does not turn to TouchingUi.
        var isSlidingOverUi = input.Mode == PlayerInputMode.TouchingUi && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary;
        if (touch.Phase == TouchPhase.Began || isSlidingOverUi)
            input.Mode = logic.Input.IsPointerOverUiObject(touch.Position) ? PlayerInputMode.TouchingUi : PlayerInputMode.Default;
        if (touch.Phase == TouchPhase.Began && input.Mode == PlayerInputMode.Default)
            RouteTap(touch.Position);
    }
}
