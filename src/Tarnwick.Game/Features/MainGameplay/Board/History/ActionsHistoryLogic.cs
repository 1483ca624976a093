namespace Tarnwick.Game;

/// <summary>Records the steps that an undo takes back. Only the modes that offer an undo enable it.</summary>
public sealed class ActionsHistoryLogic : IEcsLogicModule
{
    private readonly Stack<IAction> actions = new();
    private bool isEnabled;

    public int ActionsCount => actions.Count;

    /// <summary>Latest first.</summary>
    public IReadOnlyCollection<IAction> Actions => actions;

    public void SetEnabled(bool isEnabled) => this.isEnabled = isEnabled;

    public void Push(IAction action)
    {
        if (isEnabled)
            actions.Push(action);
    }

    /// <summary>The history must not be empty.</summary>
    public IAction Pop() => actions.Pop();

    public void Clear() => actions.Clear();
}
