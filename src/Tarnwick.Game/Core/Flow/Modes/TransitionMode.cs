namespace Tarnwick.Game;

/// <summary>How a switch of mode is covered.</summary>
public enum TransitionMode
{
    None = 0,
    WithFade = 1,
    WithoutFade = 2,
    Loading = 3,
    WithFastFadeIn = 4,
}
