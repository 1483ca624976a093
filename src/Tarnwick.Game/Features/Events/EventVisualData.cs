namespace Tarnwick.Game;

/// <summary>How an event looks in the HUD.</summary>
public sealed record EventVisualData(Sprite WidgetIcon);
