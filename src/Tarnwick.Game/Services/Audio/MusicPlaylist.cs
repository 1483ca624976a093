namespace Tarnwick.Game;

/// <summary>A piece of music: the asset key of its clip, and its volume from 0 to 1.</summary>
public sealed record MusicTrack(string Track, float Volume);

/// <summary>The tracks that a player may choose from.</summary>
public sealed record MusicPlaylist(MusicTrack[] MusicTracks);
