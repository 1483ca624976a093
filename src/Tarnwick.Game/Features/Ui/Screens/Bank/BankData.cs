namespace Tarnwick.Game;

// TODO
/// <summary>What the bank screen shows.</summary>
public sealed class BankData : DataSection;
