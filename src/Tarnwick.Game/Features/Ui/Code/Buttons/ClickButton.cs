namespace Tarnwick.Game;

/// <summary>A button for code that asks instead of listening.</summary>
public sealed class ClickButton : Button
{
    /// <summary>True for the rest of the frame in which it was clicked.</summary>
    public bool IsClick { get; private set; }

    protected override void OnEnable() => Clicked += NoteClick;

    protected override void OnLateFrame() => IsClick = false;

    protected override void OnDisable() => Clicked -= NoteClick;

    private void NoteClick() => IsClick = true;
}
