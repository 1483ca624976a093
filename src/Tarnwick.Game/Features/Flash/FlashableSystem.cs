/*
 * Drives the emission of an entity's renderers through timed flashes. Run serves start requests
 * first, then stop requests, then entities about to be destroyed, so a stop in the same frame also
 * ends a flash that has just begun. BuildFlash lays out the rounds, and Glow moves the renderers
 * together within each.
 */
namespace Tarnwick.Game;

/// <summary>Plays flashes. One that is cut short is completed, so nothing is left glowing.</summary>
public sealed class FlashableSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<Flashable> allQuery = null!;
    private readonly EcsQuery<Flashable, StartFlashingRequest> startQuery = null!;
    private readonly EcsQuery<Flashable, StopFlashingRequest> stopQuery = null!;
    private readonly EcsQuery<Flashable, DestroyRequest> leavingQuery = null!;
    private readonly EcsPool<Flashable> flashables = null!;
    private readonly EcsPool<StartFlashingRequest> startRequests = null!;

    public void Run()
    {
        foreach (var entity in startQuery)
        {
            ref var flashable = ref flashables.Get(entity);
            // The old flash is finished first, so that two sequences do not write the same
            // emission.
            flashable.FlashSequence.Complete();
            flashable.FlashSequence = BuildFlash(flashable, startRequests.Get(entity));
            startRequests.Remove(entity);
        }

        CompleteFlashes(stopQuery);
        stopQuery.RemoveAllComponents<StopFlashingRequest>();
        CompleteFlashes(leavingQuery);
    }

    public void Destroy() => CompleteFlashes(allQuery);

    private void CompleteFlashes(EcsQuery query)
    {
        foreach (var entity in query)
            flashables.Get(entity).FlashSequence.Complete();
    }

    private static Tween BuildFlash(Flashable flash, StartFlashingRequest request)
    {
        // With no delay, two flashes of 0.1 rise, 0.2 hold, 0.1 fall and 0.1 pause last 1 s in
        // all; a count of 0 leaves only the delay.
        var sequence = Tween.Sequence().ChainDelay(request.CustomDelay ?? flash.FlashDelay);
        for (var i = 0; i < flash.FlashesCount; i++)
        {
            sequence
                .Chain(Glow(flash.Renderers, request.CustomColor ?? flash.FlashColor, flash.FlashStartDuration, flash.FlashStartEase))
                .ChainDelay(request.CustomDuration ?? flash.FlashDuration)
                .Chain(Glow(flash.Renderers, Color.Black, flash.FlashEndDuration, flash.FlashEndEase))
                .ChainDelay(flash.FlashPausePerCount);
        }

        return sequence;
    }

    /// <summary>
    /// Grouped tweens share one start, so several renderers take no longer than one.
    /// </summary>
    private static Tween Glow(Renderer[] renderers, Color color, float duration, Ease ease)
    {
        var together = Tween.Sequence();
        foreach (var renderer in renderers)
            together.Group(Tween.To(renderer, () => renderer.Emission, value => renderer.Emission = value, color, duration, ease));
        return together;
    }
}
