namespace Tarnwick.Game;

/// <summary>Decides when one offer is put before the player.</summary>
public interface IOfferController
{
    /// <summary>It may want to pop up again.</summary>
    event Action? OnStateChanged;

    OfferType OfferType { get; }

    UiScreenType ScreenType { get; }

    /// <summary>It wants to pop up.</summary>
    bool IsAvailableForceShow { get; }

    /// <summary>It has a button in the menu.</summary>
    bool IsAvailableWidget { get; }

    void Init();

    void SetAsShown();

    void Shutdown();
}
