namespace Tarnwick.Engine;

/// <summary>Whether either collider of a contact is a trigger, and whether they are flat.</summary>
public enum ContactKind
{
    Collision,
    Trigger,
    FlatCollision,
    FlatTrigger,
}

/// <summary>How far a contact has come.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>An overlap, as one of its two colliders sees it.</summary>
public readonly record struct Contact(ContactKind Kind, ContactPhase Phase, BoxCollider Own, BoxCollider Other);

/// <summary>A component that hears, after each physics step, of the contacts of its object's colliders.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
