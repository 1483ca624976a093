namespace Tarnwick.Game;

/// <summary>The tabs of the tools panel.</summary>
public enum ToolsPanelTabType
{
    Coins = 10,
    Features = 20,
    Tools = 30,
}

/// <summary>A tab of the tools panel: its button, the picture that shows it chosen, and what it holds.</summary>
public sealed record ToolsPanelTab(ToolsPanelTabType Type, Button Button, Graphic Image, SceneObject Content);
