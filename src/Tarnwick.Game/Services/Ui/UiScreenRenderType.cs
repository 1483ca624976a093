namespace Tarnwick.Game;

/// <summary>The layer that a screen sorts in.</summary>
public enum UiScreenRenderType
{
    Base = 0,
    AboveHud = 100,
    AboveAll = 200,
}
