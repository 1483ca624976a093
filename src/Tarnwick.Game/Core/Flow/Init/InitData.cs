namespace Tarnwick.Game;

/// <summary>Brings up the data that all modes share.</summary>
public sealed class InitData : InstantInitOperation
{
    protected override void Execute() => SharedDataInitializer.InitializeData();
}
