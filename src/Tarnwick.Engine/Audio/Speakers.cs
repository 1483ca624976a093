namespace Tarnwick.Engine;

/// <summary>Where an engine's voices go. With nobody listening, the game plays on in silence.</summary>
public sealed class Speakers
{
    private static readonly EngineLocal<Speakers> Local = new(() => new Speakers());

    public static Speakers Current => Local.Value;

    public event Action<Voice>? Started;

    /// <summary>Raised only for a voice that is cut short.</summary>
    public event Action<Voice>? Stopped;

    internal void Start(Voice voice) => Started?.Invoke(voice);

    internal void Stop(Voice voice) => Stopped?.Invoke(voice);
}
