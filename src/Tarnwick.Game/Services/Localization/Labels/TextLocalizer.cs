namespace Tarnwick.Game;

/// <summary>Fills the text component beside it from a key, and dresses it in the language's font.</summary>
public abstract class TextLocalizer<T>(string localizationKey) : Localizable
    where T : SceneComponent
{
    public string LocalizationKey { get; private set; } = localizationKey;

    public FontLook FontLook { get; set; } = FontLook.DontChange;

    public bool IsDontChangeCharacterSpacing { get; init; }

    public T Label => field ??= Object.Get<T>();

    /// <summary>A key without a text is shown as it is.</summary>
    public override void Localize()
    {
        if (LocalizationKey != LocalizationKeys.DontChange && Localization is { } service)
            Show(service.TryLocalize(LocalizationKey).Text);
    }

    /// <summary>Gives the label another key, or a finished text that it then keeps.</summary>
    public void ForcedLocalize(string keyOrText, bool isText = false)
    {
        LocalizationKey = isText ? LocalizationKeys.DontChange : keyOrText;
        if (isText)
            Show(keyOrText);
        else
            Localize();
    }

    public void ForcedLocalize() => Localize();

    protected abstract void SetText(string text);

    protected abstract void SetFont(Font font, FontAttributesData attributes);

    private void Show(string text)
    {
        SetText(text);
        if (FontLook != FontLook.DontChange && Localization?.FindFontAttributesData(FontLook) is { } attributes)
            SetFont(Localization.FontAsset!, attributes);
    }
}
