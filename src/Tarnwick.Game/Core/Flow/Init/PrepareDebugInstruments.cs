namespace Tarnwick.Game;

/// <summary>Puts up the developers' panels in a capture build. They read the game's data, so they cannot come earlier.</summary>
public sealed class PrepareDebugInstruments : InstantInitOperation
{
    protected override void Execute()
    {
        if (!Shared<StaticData>.Get().Ua.IsUaBuildEnabled)
            return;

        Scene.First.Add(DebugInstrumentsTemplate.Build(Shared<UiService>.Get().UiCamera, out var console));
        Shared.Set(console);
    }
}
