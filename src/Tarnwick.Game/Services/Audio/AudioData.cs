namespace Tarnwick.Game;

// TODO
/// <summary>The sounds and the music.</summary>
public sealed class AudioData : DataSection;
