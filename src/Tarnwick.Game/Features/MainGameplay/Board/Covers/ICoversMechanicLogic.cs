namespace Tarnwick.Game;

/// <summary>The rules of one kind of cover.</summary>
public interface ICoversMechanicLogic
{
    // TODO: RestoreFromSnapshot.
}
