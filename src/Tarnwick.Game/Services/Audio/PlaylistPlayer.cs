namespace Tarnwick.Game;

/// <summary>Loads tracks when they are wanted and plays them, one at a time, on a source of its own.</summary>
public abstract class PlaylistPlayer : SceneComponent
{
    private LoadHandle? currentTrackHandle;

    public required AudioSource AudioSource { get; init; }

    /// <summary>An index outside the playlist plays nothing.</summary>
    public void LoadAndPlayTrackFromPlayList(MusicPlaylist playlist, int index)
    {
        if (playlist.MusicTracks.ElementAtOrDefault(index) is { } track)
            StartRoutine(LoadAndPlay(track));
    }

    public void LoadAndPlayRandomTrackFromPlaylist(MusicPlaylist playlist) =>
        LoadAndPlayTrackFromPlayList(playlist, Rng.Int(0, playlist.MusicTracks.Length));

    public void StopPlayTrack()
    {
        AudioSource.Stop();
        AudioSource.Clip = null;
        currentTrackHandle?.Release();
    }

    private IEnumerator<Wait> LoadAndPlay(MusicTrack track)
    {
        var handle = Assets.Load<AudioClip>(track.Track);
        yield return Wait.For(handle);

        // After a failed load the track before plays on.
        if (!handle.IsSucceeded)
            yield break;

        currentTrackHandle?.Release();
        currentTrackHandle = handle;
        AudioSource.Volume = track.Volume;
        AudioSource.Clip = handle.Result;
        AudioSource.Play();
    }
}
