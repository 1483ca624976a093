namespace Tarnwick.Game;

/// <summary>One look of the tray. The capture tools do not offer an ignored one.</summary>
public sealed record BoardColorSchemeData(BoardColorSchemeType Type, [property: PrefabId] int BoardPrefabId, bool IsIgnored = false);

/// <summary>One look of the backdrop.</summary>
public sealed record BackgroundColorSchemeData(BackgroundColorSchemeType Type, BackdropLook BackgroundMaterial);

/// <summary>The backdrops of calendar levels.</summary>
public sealed record SingleLevelBackgroundColorSchemeData(
    BackgroundColorSchemeType Type, BackdropLook? NormalLevelBackgroundMaterial, BackdropLook? HardLevelBackgroundMaterial);
