/*
 * Holds the authored sounds, pitch limits and playlists, and makes them ready for use in one
 * initialization step.
 */
namespace Tarnwick.Game;

/// <summary>The game's sounds and playlists.</summary>
public sealed class AudioData : DataSection
{
    public required SoundsLookup SoundsLookup { get; init; }
    public float LowPitchRange { get; init; } = 0.95f;
    public float HighPitchRange { get; init; } = 1.05f;
    public required MusicPlaylist MusicPlaylist { get; init; }
    public required MusicPlaylist AmbientPlaylist { get; init; }

    public override void Init()
    {
        base.Init();
        // The lookup is empty until this call, so no sound can be found by id before it.
        SoundsLookup.Init();
        foreach (var track in MusicPlaylist.MusicTracks.Concat(AmbientPlaylist.MusicTracks))
            Assets.AddData(track.Track, () => new AudioClip(track.Track));
    }
}
