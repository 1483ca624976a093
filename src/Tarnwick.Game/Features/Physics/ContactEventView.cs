namespace Tarnwick.Game;

/// <summary>Turns the contacts of one kind and phase, on its object's collider, into <see cref="ContactEvent"/>s.</summary>
public sealed class ContactEventView(ContactKind kind, ContactPhase phase) : SceneComponent, IContactListener
{
    private HybridEntity? hybridEntity;

    /// <summary>The collider belongs to the nearest hybrid entity at or above its object.</summary>
    public bool IsNestedCollider { get; init; }

    public void OnContact(Contact contact)
    {
        if (contact.Kind != kind || contact.Phase != phase || hybridEntity is null)
            return;

        if (Shared<EcsWorld>.Find() is { IsDestroyed: false } world)
            world.NewEntityWith(new ContactEvent(hybridEntity.PackedEntity, contact));
    }

    protected override void OnCreate() =>
        hybridEntity = (IsNestedCollider ? Object.FindInParents<HybridEntity>() : Object.Find<HybridEntity>())
            ?? throw new InvalidOperationException("Collision event view must contains HybridEntity");
}
