namespace Tarnwick.Engine;

/// <summary>Something that is typed into while it has the focus.</summary>
public interface IKeyboardReceiver : IScenePart
{
    void OnText(string text);

    void OnKey(EditKey key);

    void OnFocusLost();
}

/// <summary>The keys that edit a text without being part of it.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
