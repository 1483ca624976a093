/*
 * Looks texts up through the SDK and holds what goes with the player's language: its code, its
 * LanguageData and its loaded font asset. InitAsync has to run first: it loads the language table,
 * takes the code from the SDK, then loads the font. SwitchLanguage and the two stepping methods
 * give the SDK an override and move the code and LanguageData on, but load no font, so FontAsset
 * stays as InitAsync left it. Until the table is loaded, switching does nothing.
 */
namespace Tarnwick.Game;

/// <summary>Texts by key, and the font of the player's language. A switch of language is for the next start.</summary>
public sealed partial class LocalizationService : SceneComponent
{
    public const string DefaultLanguage = LanguageCode.English;

    private const int CodeLength = 2;

    private LocalizationData? localizationData;
    private LanguageFontAsset? languageFontAsset;
    private LoadHandle<LocalizationData>? localizationDataHandle;
    private LoadHandle<LanguageFontAsset>? languageFontAssetHandle;

    /// <summary>May name a language that is not listed, which is then set in the English font.</summary>
    public string CurrentLanguageCode
    {
        get;
        set
        {
            // The lookup needs localizationData, so a code set before the table is loaded leaves
            // CurrentLanguageData null.
            field = value;
            CurrentLanguageData = localizationData?.GetLanguageData(value);
        }
    } = "";

    public LanguageData? CurrentLanguageData { get; private set; }

    public Font? FontAsset => languageFontAsset?.FontAsset;

    /// <summary>A failed load is logged and no more: the texts come from the SDK either way.</summary>
    public IEnumerator<Wait> InitAsync()
    {
        localizationDataHandle = Assets.Load<LocalizationData>(LocalizationData.Key);
        yield return Wait.For(localizationDataHandle);
        if (!localizationDataHandle.IsSucceeded)
        {
            Log.Error($"LocalizationService: Failed to load LocalizationData: {localizationDataHandle.Error}");
            yield break;
        }

        localizationData = localizationDataHandle.Result;
        var language = Murrel.GetFullCurrentLanguage();
        // A name such as "en-US" is cut to "en"; Math.Min keeps one shorter than two characters
        // from throwing.
        CurrentLanguageCode = language[..Math.Min(language.Length, CodeLength)];
        yield return Wait.For(LoadFont(CurrentLanguageData!));
    }

    public LocalizationResult TryLocalize(string key, string? val1 = null, string? val2 = null, string? val3 = null, string? val4 = null,
        string? val5 = null)
    {
        if (key == LocalizationKeys.Empty)
            return new LocalizationResult("", true);

        var text = Murrel.Texts.Get(key, out var isMissing, val1, val2, val3, val4, val5);
        return new LocalizationResult(text, !isMissing);
    }

    public void SwitchLanguage(string code)
    {
        if (localizationData is null)
            return;

        // A code missing from the table turns into DefaultLanguage. If the SDK refuses the
        // override, code and data stay as they were, so NextStartLanguageName keeps naming the old
        // choice.
        var listed = localizationData.ContainsLanguage(code) ? code : DefaultLanguage;
        if (!Murrel.Texts.OverrideLanguage(listed))
            return;

        CurrentLanguageCode = listed;
        Log.Info("Language will change after restarting the app.");
    }

    /// <summary>The name of the language that the next start will speak, in that language: what the settings show.</summary>
    public string NextStartLanguageName =>
        Murrel.Texts.ConventionsIn(CurrentLanguageData?.LanguageCode ?? DefaultLanguage).Name;

    public void SwitchToNextLanguage() => StepLanguage(1);

    public void SwitchToPreviousLanguage() => StepLanguage(-1);

    public FontAttributesData? FindFontAttributesData(FontLook fontLook)
    {
        // A look that the font lacks falls back to the first entry, so Attributes must not be
        // empty.
        if (languageFontAsset is { Attributes: var looks })
            return looks.Find(attributes => attributes.FontLook == fontLook) ?? looks[0];

        Log.Warning("LocalizationService: LanguageFontAsset is not loaded yet");
        return null;
    }

    protected override void OnDestroy()
    {
        localizationDataHandle?.Release();
        languageFontAssetHandle?.Release();
    }

    private void StepLanguage(int step)
    {
        if (localizationData is not { LanguagesData: var languages })
            return;

        var index = localizationData.GetLanguageIndex(CurrentLanguageCode) + step;
        // With five languages, 4 + 1 = 5 wraps to 0 and 0 - 1 = -1 goes to 4; the sign is tested
        // first because % would keep it.
        SwitchLanguage(languages[index < 0 ? languages.Length - 1 : index % languages.Length].LanguageCode);
    }

    private IEnumerator<Wait> LoadFont(LanguageData language)
    {
        languageFontAssetHandle?.Release();
        // Stored in the field before the wait, so that OnDestroy can release a load that is still
        // under way.
        var handle = languageFontAssetHandle = Assets.Load<LanguageFontAsset>(language.FontAssetReference);
        yield return Wait.For(handle);
        if (handle.IsSucceeded)
            languageFontAsset = handle.Result;
        else
            Log.Error($"LocalizationService: Failed to load LanguageFontAsset for language '{CurrentLanguageCode}': {handle.Error}");
    }
}
