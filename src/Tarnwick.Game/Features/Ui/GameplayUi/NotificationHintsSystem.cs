/*
 * Turns requests into localized notices and starts them in queue order, at least 0.1 s apart. Each
 * run queues the new requests, starts at most one notice and removes those whose timer has
 * finished. A notice's timer sits on its own entity, so several can be on the screen together.
 * Init must fetch the element before the first Run.
 */
namespace Tarnwick.Game;

/// <summary>Queues notices and starts them one at a time.</summary>
public sealed class NotificationHintsSystem : IEcsInitSystem, IEcsRunSystem
{
    private const float CooldownSeconds = 0.1f;

    private readonly EcsWorld world = null!;
    private readonly Services services = null!;
    private readonly UiData uiData = null!;
    private readonly EcsPool<ShowNotificationHintRequest> requestPool = null!;
    private readonly EcsPool<NotificationHint> hints = null!;
    private readonly EcsPool<Timer> timers = null!;
    private readonly EcsQuery<ShowNotificationHintRequest> requests = null!;
    private readonly EcsQuery<NotificationHint, TimerFinished> finishedHints = null!;
    private readonly EcsQuery<NotificationHint> allHints = null!;

    // A query fills its holes from the end, and so cannot keep the order of asking.
    private readonly Queue<PackedEntity> queuedHints = [];

    private NotificationHintHudElement element = null!;
    private float currentCooldownTime;

    public void Init() => element = services.Hud.GetHudElement<NotificationHintHudElement>(HudElementType.NotificationHint);

    public void Run()
    {
        QueueRequests();

        // This goes on falling below zero while nothing is queued, so a notice after a pause
        // starts in the run that queues it.
        currentCooldownTime -= Time.Delta;
        // Nothing leaves the queue during the cooldown. An entity that no longer exists is dropped
        // without a new cooldown, and the next one gets its turn in the next run.
        if (currentCooldownTime <= 0 && queuedHints.TryDequeue(out var next) && world.TryResolve(next, out var hint))
            Start(hint);

        RemoveFinishedHints();
        // Waiting notices count here too, so the HUD element stays up until the queue is empty and
        // the last notice has gone.
        if (allHints.IsEmpty())
            services.Hud.HideHudElement(HudElementType.NotificationHint);
    }

    private void QueueRequests()
    {
        foreach (var entity in requests)
        {
            var request = requestPool.Get(entity);
            var text = services.Localization.TryLocalize(request.Text, request.Val1).Text;
            // A request with Duration 2 keeps its 2 s; one with 0 takes the time set for its hint
            // type.
            var duration = Mathf.Approximately(request.Duration, 0)
                ? uiData.NotificationHints.GetDuration(request.HintType)
                : request.Duration;
            world.NewEntityWith(new NotificationHint(text, request.Parent, duration), out var hint);
            queuedHints.Enqueue(world.Pack(hint));
            world.Delete(entity);
        }
    }

    private void Start(int entity)
    {
        ref var hint = ref hints.Get(entity);
        // The timer is added only now, so the time spent in the queue does not shorten the notice.
        timers.Add(entity, Timer.Running(hint.Duration));
        services.Hud.ShowHudElement(HudElementType.NotificationHint);
        // The item is stored through the ref, so that RemoveFinishedHints can later find what to
        // hide.
        hint.HintItem = element.ShowHint(hint.Text, hint.Parent);
        currentCooldownTime = CooldownSeconds;
    }

    private void RemoveFinishedHints()
    {
        foreach (var entity in finishedHints)
        {
            if (hints.Get(entity).HintItem is { } item)
                element.HideHint(item);
            world.Delete(entity);
        }
    }
}
