namespace Tarnwick.Game;

/// <summary>Gathers pools and queries for code that is not a system.</summary>
public interface IEcsContext;
