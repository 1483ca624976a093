namespace Tarnwick.Game;

/// <summary>Holds a picture per language. No picture of the game carries words, so choosing among them is reported as missing.</summary>
public sealed class LocalizedUiImage : Localizable
{
    public IReadOnlyList<LocalizedUiImageData> LocalizedUiImagesData { get; init; } = [];

    public override void Localize() => Log.Error("LocalizedUiImage Localize is not implemented yet.");
}

/// <summary>A picture and the language that it is meant for.</summary>
public sealed record LocalizedUiImageData(string LanguageCode, Sprite Sprite);
