namespace Tarnwick.Game;

/// <summary>Brings a screen's headline in letter by letter.</summary>
public sealed class HeaderTextEffectHandler : SceneComponent
{
    public required TextEffects HeaderTextEffect { get; init; }
    public required LocalizedUiTextLabel LocalizedHeaderLabel { get; init; }

    public void StartHeaderTextAnimation()
    {
        TurnOnHeader();
        HeaderTextEffect.StartManualEffects();
        HeaderTextEffect.Apply();
    }

    /// <summary>Hides the headline and readies its effect for another start.</summary>
    public void RefreshEffect()
    {
        HeaderTextEffect.Refresh();
        TurnOffHeader();
    }

    // The plate that it sits on comes and goes with it: a plate never shows without its text.
    public void TurnOnHeader()
    {
        Object.SetActive(true);
        LocalizedHeaderLabel.Object.SetActive(true);
    }

    public void TurnOffHeader()
    {
        LocalizedHeaderLabel.Object.SetActive(false);
        Object.SetActive(false);
    }
}
