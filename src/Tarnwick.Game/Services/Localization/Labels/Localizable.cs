namespace Tarnwick.Game;

/// <summary>Something that takes on the player's language each time it is enabled, once the service is there.</summary>
public abstract class Localizable : SceneComponent
{
    /// <summary>Null until start-up has registered it.</summary>
    protected LocalizationService? Localization => field ??= Shared<LocalizationService>.Find();

    public void OnLocalizationChanged()
    {
        if (Localization is not null)
            Localize();
    }

    public virtual void Localize() { }

    protected override void OnEnable() => OnLocalizationChanged();
}
