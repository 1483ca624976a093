namespace Tarnwick.Game;

/// <summary>Asks for the tray at <see cref="RuntimeGameplayStateData.UaBoardColorSchemeIndex"/>.</summary>
public struct UaSwitchBoardRequest;

/// <summary>Asks for the backdrop at <see cref="RuntimeGameplayStateData.BackgroundSchemeIndex"/>.</summary>
public struct UaSwitchBackgroundRequest;

/// <summary>Asks for the coins to be rebuilt in the preset at <see cref="VisualPresetsData.CurrentPresetIndex"/>.</summary>
public struct UaSwitchCoinsRequest;
