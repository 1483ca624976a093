/*
 * Keeps one set of blocking objects for the interface and one for the game, and input of a kind is
 * enabled only while its set is empty.
 */
namespace Tarnwick.Game;

public sealed partial class UiService
{
    private readonly HashSet<object> uiBlockers = [];
    private readonly HashSet<object> gameBlockers = [];

    public bool IsUiInputEnabled => uiBlockers.Count == 0;
    public bool IsGameInputEnabled => gameBlockers.Count == 0;

    public InputBlockType DisabledInputTypes =>
        (IsUiInputEnabled ? InputBlockType.None : InputBlockType.Ui) | (IsGameInputEnabled ? InputBlockType.None : InputBlockType.Game);

    /// <summary>Any object can block. Blocking twice is the same as once.</summary>
    public void DisableInput(object blocker, InputBlockType type)
    {
        if (type.HasFlag(InputBlockType.Ui))
            uiBlockers.Add(blocker);
        if (type.HasFlag(InputBlockType.Game))
            gameBlockers.Add(blocker);
        ApplyInputState();
    }

    /// <summary>
    /// Lifts this blocker's own hold only: when two screens block, input returns after both have
    /// let go.
    /// </summary>
    public void EnableInput(object blocker, InputBlockType type)
    {
        if (type.HasFlag(InputBlockType.Ui))
            uiBlockers.Remove(blocker);
        if (type.HasFlag(InputBlockType.Game))
            gameBlockers.Remove(blocker);
        ApplyInputState();
    }

    /// <summary>
    /// Drops the holds of all blockers at once; a later EnableInput from one of them changes
    /// nothing.
    /// </summary>
    public void ResetInput()
    {
        uiBlockers.Clear();
        gameBlockers.Clear();
        ApplyInputState();
    }

    /// <summary>
    /// Pushes only the interface's state; the game's has to be read from IsGameInputEnabled.
    /// </summary>
    private void ApplyInputState() => Input.IsInterfaceEnabled = IsUiInputEnabled;
}
