/*
 * Pulses the tint of renderers in an endless loop. Run restarts the highlight of entities tagged
 * Highlighted and removes the tag, so one request gives one restart, then completes the loops of
 * entities about to be destroyed. Destroy stops the loops that are left.
 */
namespace Tarnwick.Game;

/// <summary>Starts highlights, and ends them with their entities.</summary>
public sealed class HighlightableSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<Highlightable> allQuery = null!;
    private readonly EcsQuery<Highlightable, Highlighted> requestsQuery = null!;
    private readonly EcsQuery<Highlightable, DestroyRequest> leavingQuery = null!;
    private readonly EcsPool<Highlightable> highlightables = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
            Restart(ref highlightables.Get(entity));
        requestsQuery.RemoveAllComponents<Highlighted>();

        foreach (var entity in leavingQuery)
            highlightables.Get(entity).HighlightSequence.Complete();
    }

    public void Destroy()
    {
        foreach (var entity in allQuery)
            highlightables.Get(entity).HighlightSequence.Stop();
    }

    private static void Restart(ref Highlightable highlight)
    {
        // Held in a local because the lambdas in TintTo cannot capture a ref parameter.
        var renderer = highlight.Renderer;
        // Must come before the new sequence is built, which reads the current tint as the colour
        // to fade back to.
        highlight.HighlightSequence.Complete();
        // With a start of 0.2, a duration of 1 and a finish of 0.4, the fade runs from 0.2 to 0.6
        // and the next pulse begins at 1.2.
        highlight.HighlightSequence = Tween.Sequence()
            .Chain(TintTo(highlight.TouchColor, highlight.TouchColoringStartDuration, highlight.TouchColoringStartEase))
            .ChainDelay(highlight.TouchColoringDuration)
            .Group(TintTo(renderer.Tint, highlight.TouchColoringFinishDuration, highlight.TouchColoringFinishEase))
            .Repeat(Tween.Endless);

        Tween TintTo(Color color, float duration, Ease ease) =>
            Tween.To(renderer, () => renderer.Tint, value => renderer.Tint = value, color, duration, ease);
    }
}
