/*
 * Casts rays at boxes and sends a body through a trigger, with expected distances worked out from
 * boxes of side 1, whose faces lie 0.5 from their centre.
 */
namespace Tarnwick.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.Forward);

    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_full_buffer_holds_the_nearest_running_colliders_of_the_layer()
    {
        foreach (var z in (float[])[9, 5, 7, 3, -4, 0])
            Spawn(Box().At(0, 0, z));
        // These three stand nearer than any expected hit, so one wrongly let in would push a right
        // one out of the buffer.
        Spawn(Box().At(0, 0, 1).OnLayer(3));
        Spawn(Box().At(0, 0, 2)).Get<BoxCollider>().IsEnabled = false;
        Spawn(Box().At(0, 0, 2).Scaled(0));

        var hits = new RayHit[3];
        Assert.Equal(3, Physics.Raycast(AlongZ, hits, 100, LayerMask.Of(0)));
        // The boxes at 3, 5 and 7 are met at their near faces. Those at -4, behind the ray, and at
        // 0, around its origin, do not count.
        Assert.Equal([2.5f, 4.5f, 6.5f], hits.Select(hit => hit.Distance));
        Assert.Equal(1, Physics.Raycast(AlongZ, hits, 4, LayerMask.Of(0)));
    }

    [Fact]
    public void A_turned_and_scaled_box_is_hit_in_world_units()
    {
        Spawn(Box().At(0, 0, 10).Turned(0, 90, 0).Scaled(6, 1, 1));

        // The quarter turn lays the length of 6 along the ray, so the near face is at 10 - 3 = 7.
        // Across the ray the box is only 1 wide, and a ray moved aside by 1 misses it.
        Assert.True(Physics.Raycast(AlongZ, out var hit, 100, LayerMask.All));
        Assert.Equal(7, hit.Distance, 3);
        Assert.False(Physics.Raycast(AlongZ with { Origin = Vector3.Right }, out _, 100, LayerMask.All));
    }

    [Fact]
    public void A_body_enters_stays_in_and_leaves_a_trigger()
    {
        Spawn(new SceneObject().With(new BoxCollider { IsTrigger = true }).With(new Recorder(), out var heard).At(2, 0, 0));
        // This box lies in the trigger from the start but has no body, so it must cause no Enter
        // of its own.
        Spawn(Box().At(2, 0.5f, 0));
        Spawn(Box().With(new PhysicsBody { Velocity = new Vector3(30, 0, 0) }));

        // At 30 a second the body covers 9 units, overlapping the trigger from x = 1 to x = 3 and
        // ending well beyond it.
        engine.Run(0.3f);

        var phases = heard.Contacts.Select(contact => contact.Phase);
        Assert.Equal([ContactPhase.Enter, ContactPhase.Stay, ContactPhase.Exit], phases.Distinct());
        Assert.Single(heard.Contacts, contact => contact.Phase == ContactPhase.Enter);
        Assert.All(heard.Contacts, contact => Assert.Equal(ContactKind.Trigger, contact.Kind));
    }

    private static SceneObject Box() => new SceneObject().With(new BoxCollider());

    /// <summary>
    /// The template hands out the very object that was built, so a component taken from it
    /// beforehand, such as the recorder, is the one in the scene.
    /// </summary>
    private static SceneObject Spawn(SceneObject built) => new Template(() => built).Instantiate();

    private sealed class Recorder : SceneComponent, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
