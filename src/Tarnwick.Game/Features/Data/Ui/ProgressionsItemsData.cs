namespace Tarnwick.Game;

/// <summary>How the things that a player would lose by giving up are shown.</summary>
public sealed class ProgressionsItemsData
{
    public Color ItemNameColor { get; init; } = Color.Black;
    public ProgressionItemData[] ProgressionItemsData { get; init; } = [];

    /// <summary>Six hexadecimal digits, for a colour tag.</summary>
    public string ItemNameColorAsText { get; private set; } = "";

    public ProgressionItemData this[ProgressionItemType type] =>
        Array.Find(ProgressionItemsData, item => item.Type == type)
        ?? throw new KeyNotFoundException($"No progression item for type {type}");

    public void Init() => ItemNameColorAsText = ItemNameColor.ToHex();
}

/// <summary>The icon of one such thing.</summary>
public sealed record ProgressionItemData(ProgressionItemType Type, Sprite Icon);
