namespace Tarnwick.Game;

/// <summary>A looked-up text. Where the key is missing, the text is the key.</summary>
public readonly record struct LocalizationResult(string Text, bool IsSuccessful);
