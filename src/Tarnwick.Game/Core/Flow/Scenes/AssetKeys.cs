namespace Tarnwick.Game;

/// <summary>The keys and labels under which start-up and the mode switch find their assets.</summary>
public static class AssetKeys
{
    public const string StaticData = "StaticData";
    public const string EventVisualData = "EventVisualData";
    public const string LeaderboardData = "LeaderboardData";
    public const string TitleScreen = "TitleScreen";
    public const string ForcedUpdateScreen = "ForcedUpdateScreen";
    public const string FadeTransition = "FadeTransition";
    public const string LoadingTransition = "LoadingTransition";
    public const string HudContainer = "HudContainer";
    public const string HudContainerMainMenu = "HudContainerMainMenu";

    /// <summary>The label of the service objects that are made while the title screen shows.</summary>
    public const string PreloadServicesLabel = "PreloadServices";
}
