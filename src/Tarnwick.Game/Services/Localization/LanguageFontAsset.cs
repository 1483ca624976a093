using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>A typeface and its looks. The first look stands in for any that is missing.</summary>
public sealed class LanguageFontAsset
{
    [JsonIgnore] public Font FontAsset => Font.Bold;

    public required List<FontAttributesData> Attributes { get; init; }
}

/// <summary>What one <see cref="Game.FontLook"/> means in one typeface. Spacings are in ems.</summary>
public sealed record FontAttributesData(FontLook FontLook, TextLook Material, float CharacterSpacing = 0, float ParagraphSpacing = 0);
