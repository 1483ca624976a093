namespace Tarnwick.Game;

// TODO
/// <summary>The tuning of haptics.</summary>
public sealed class TapticData : DataSection;
