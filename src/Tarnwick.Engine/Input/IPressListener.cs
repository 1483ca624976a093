namespace Tarnwick.Engine;

/// <summary>A component that hears of presses on the tap targets of its tree, unless a button or toggle takes them.</summary>
public interface IPressListener
{
    void OnPress(Vector2 screen);
}
