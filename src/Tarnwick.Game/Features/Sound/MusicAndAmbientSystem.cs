namespace Tarnwick.Game;

/// <summary>Starts the music with the first mode of a run; it then plays through every change of mode.</summary>
public sealed class MusicAndAmbientSystem : IEcsInitSystem
{
    private readonly RuntimeData runtimeData = null!;
    private readonly AudioData audioData = null!;
    private readonly MusicService musicService = null!;

    public void Init()
    {
        if (runtimeData.IsMusicAlreadyPlaying)
            return;

        musicService.LoadAndPlayTrackFromPlayList(audioData.MusicPlaylist, 0);
        runtimeData.IsMusicAlreadyPlaying = true;
    }
}
