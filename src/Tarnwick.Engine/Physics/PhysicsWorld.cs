/*
 * Turns overlapping bounds into contact events, one step at a time. Step moves the bodies, gathers
 * the pairs that overlap now and compares them with the pairs of the step before: a new pair
 * enters, a known one stays, a lost one exits. Colliders and bodies add and remove themselves as
 * they are enabled and disabled, so a disabled collider's contacts exit at the next step.
 */
namespace Tarnwick.Engine;

/// <summary>The running colliders and bodies of one engine. Overlaps are judged by the colliders' upright bounds.</summary>
internal sealed class PhysicsWorld
{
    private List<(BoxCollider First, BoxCollider Second)> touching = [];
    private List<(BoxCollider First, BoxCollider Second)> touchedBefore = [];

    public List<BoxCollider> Colliders { get; } = [];
    public List<PhysicsBody> Bodies { get; } = [];

    public void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Advance(seconds);

        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this list holds leftovers from two steps ago. With no bodies it stays
        // empty, and earlier contacts exit below.
        touching.Clear();
        if (Bodies.Count > 0)
            FindOverlaps();

        foreach (var (first, second) in touching)
        {
            // A collider disabled and enabled again moves to the end of the list, which can turn
            // its pair round, so both orders are tried. Removal leaves only ended contacts for the
            // loop below.
            var isKnown = touchedBefore.Remove((first, second)) || touchedBefore.Remove((second, first));
            Report(first, second, isKnown ? ContactPhase.Stay : ContactPhase.Enter);
        }

        foreach (var (first, second) in touchedBefore)
            Report(first, second, ContactPhase.Exit);
    }

    // Two colliders without a body, or of the same body, never move against each other.
    private void FindOverlaps()
    {
        for (var i = 0; i < Colliders.Count; i++)
        {
            var body = BodyOf(Colliders[i]);
            for (var j = i + 1; j < Colliders.Count; j++)
            {
                if (body != BodyOf(Colliders[j]) && Overlap(Colliders[i], Colliders[j]))
                    touching.Add((Colliders[i], Colliders[j]));
            }
        }
    }

    private static PhysicsBody? BodyOf(BoxCollider collider) => collider.Object.FindInParents<PhysicsBody>();

    private static bool Overlap(BoxCollider first, BoxCollider second)
    {
        if (first.IsFlat != second.IsFlat)
            return false;

        var (a, b) = (first.Bounds, second.Bounds);
        // Centres 3 apart with sizes 2 and 4 give 3 - 3 = 0, and touching counts as overlap.
        var gap = Vector3.Abs(a.Center - b.Center) - (a.Size + b.Size) / 2;
        return gap.X <= 0 && gap.Y <= 0 && (first.IsFlat || gap.Z <= 0);
    }

    private static void Report(BoxCollider first, BoxCollider second, ContactPhase phase)
    {
        // The first collider's flatness speaks for both, since Overlap refuses mixed pairs.
        var kind = first.IsTrigger || second.IsTrigger
            ? first.IsFlat ? ContactKind.FlatTrigger : ContactKind.Trigger
            : first.IsFlat ? ContactKind.FlatCollision : ContactKind.Collision;
        Tell(new Contact(kind, phase, first, second));
        Tell(new Contact(kind, phase, second, first));
    }

    private static void Tell(Contact contact)
    {
        var components = contact.Own.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // The listener and contact travel as an argument, so the static lambda captures
            // nothing.
            if (components[i] is IContactListener listener && components[i].IsRunning)
                Guard.Run((listener, contact), static call => call.listener.OnContact(call.contact));
        }
    }
}
