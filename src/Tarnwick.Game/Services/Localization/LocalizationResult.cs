namespace Tarnwick.Game;

/// <summary>A looked-up text. Where the key is missing, the text is the key.</summary>
public readonly record struct LocalizationResult(string Text, bool IsSuccessful)
{
    /// <summary>For places where nothing reads better than a key.</summary>
    public string TextOrEmpty => IsSuccessful ? Text : "";
}
