namespace Tarnwick.Game;

/// <summary>A text for developers, on a label of its own.</summary>
public abstract class DebugViewer : SceneComponent
{
    public required Label DebugLabel { get; init; }

    public void SetDebugText(string text) => DebugLabel.Text = text;
}
