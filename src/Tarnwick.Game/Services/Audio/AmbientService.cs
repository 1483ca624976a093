namespace Tarnwick.Game;

/// <summary>Plays background noise beside the music.</summary>
public sealed class AmbientService : PlaylistPlayer;
