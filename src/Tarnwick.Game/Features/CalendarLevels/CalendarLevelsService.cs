namespace Tarnwick.Game;

/// <summary>Keeps the calendar's levels and the player's results.</summary>
public sealed class CalendarLevelsService : SceneComponent
{
    // TODO
    public bool IsNeedShowScreen { get; set; }

    public bool IsFeatureOpened => Shared<SaveData>.Get().OpenedFeatures.Contains(FeaturePreviewType.Calendar);

    public void Init() { }

    public void Shutdown() { }

    public SingleLevelData? GetSingleLevelData(int levelId) => null;

    public CalendarFeatureUnlockData? GetFeatureUnlockData(FeatureType featureType) => null;

    public bool IsCalendarFeatureOpened(FeatureType featureType) => false;
}
