namespace Tarnwick.Game;

/// <summary>The question mark over a hidden group.</summary>
public struct HiddenCoinsUiIndicator
{
    public Transform VisualRoot;
    public Label MarkLabel;
    public bool IsVisible;
}
