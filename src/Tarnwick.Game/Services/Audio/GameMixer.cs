namespace Tarnwick.Game;

/// <summary>The game's one mixer, with its groups and snapshots, for the templates that wire them.</summary>
public sealed class GameMixer
{
    public const string UiVolume = "UiVolume";
    public const string SoundsVolume = "SoundsVolume";
    public const string MusicVolume = "MusicVolume";

    private static readonly EngineLocal<GameMixer> Local = new(() => new GameMixer());

    private GameMixer()
    {
        Mixer = new AudioMixer(Ui, Sounds, Music);
        Normal = new MixerSnapshot(Mixer);
        OverlappingMenu = new MixerSnapshot(Mixer, (Sounds, -6), (Music, -4));
    }

    public static GameMixer Current => Local.Value;

    public AudioMixer Mixer { get; }
    public MixerGroup Ui { get; } = new(UiVolume);
    public MixerGroup Sounds { get; } = new(SoundsVolume);
    public MixerGroup Music { get; } = new(MusicVolume);
    public MixerSnapshot Normal { get; }

    /// <summary>The board and the music step back behind a screen that covers them.</summary>
    public MixerSnapshot OverlappingMenu { get; }

    /// <summary>The fader position of a settings switch.</summary>
    public static float Decibels(bool isEnabled) => isEnabled ? 0 : MixerGroup.SilentDecibels;
}
