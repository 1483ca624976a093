namespace Tarnwick.Game;

/// <summary>The authored sounds by their <see cref="SoundId"/>. No id may be listed twice.</summary>
public sealed class SoundsLookup
{
    private Dictionary<int, Sound> byId = [];

    public required Sound[] Sounds { get; init; }

    public Sound this[int soundId] => byId[soundId];

    public void Init() => byId = Sounds.ToDictionary(sound => sound.Id);
}
