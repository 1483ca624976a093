/*
 * Describes a console entry as an immutable value that CheatsConsole turns into scene objects.
 * Flags tell the kinds apart: a separator is checked first, then a row, and the rest are buttons,
 * of which toggles run ToggleAction and the others Action. The public constructors make buttons
 * and toggles, while Separator and Row set their members through private initialisers.
 */
namespace Tarnwick.Game;

public sealed partial class CheatsConsole
{
    /// <summary>One entry of a tab: a button, a toggle, a separator or a row of smaller buttons.</summary>
    public readonly record struct CheatAction
    {
        /// <summary>Labelled with the method's name, so the action must not be a lambda.</summary>
        public CheatAction(Action action, bool closeConsoleOnApply)
            : this(action, action.Method.Name.GetUiNameByActionName(), closeConsoleOnApply)
        {
        }

        public CheatAction(Action? action, string name, bool closeConsoleOnApply) =>
            (Action, Name, CloseConsoleOnApply) = (action, name, closeConsoleOnApply);

        /// <inheritdoc cref="CheatAction(System.Action, bool)"/>
        public CheatAction(Func<bool>? isToggleEnabled, Action<bool> toggleAction, bool closeConsoleOnApply)
            : this(isToggleEnabled, toggleAction, toggleAction.Method.Name.GetUiNameByActionName(), closeConsoleOnApply)
        {
        }

        /// <summary>
        /// Action stays null for a toggle, so IsToggle is what sends a click to ToggleAction.
        /// </summary>
        public CheatAction(Func<bool>? isToggleEnabled, Action<bool>? toggleAction, string name, bool closeConsoleOnApply)
            : this(action: null, name, closeConsoleOnApply) =>
            (IsToggle, IsToggleEnabled, ToggleAction) = (true, isToggleEnabled, toggleAction);

        public static CheatAction Separator => new() { IsSeparator = true };

        /// <summary>
        /// Null for separators and rows, which have no caption of their own.
        /// </summary>
        public string? Name { get; }
        public Action? Action { get; }
        public Action<bool>? ToggleAction { get; }
        public Func<bool>? IsToggleEnabled { get; }
        public bool IsSeparator { get; private init; }
        public bool CloseConsoleOnApply { get; }
        public bool IsRow => RowActions is not null;
        public bool IsToggle { get; }
        public List<CheatAction>? RowActions { get; private init; }

        /// <summary>
        /// Asks the delegate afresh at each read. Without a delegate the toggle counts as off, so
        /// each click passes true.
        /// </summary>
        internal bool IsOn => IsToggleEnabled?.Invoke() ?? false;
        /// <summary>
        /// A toggle named Sound that is on reads "Sound: ON".
        /// </summary>
        internal string Caption => IsToggle ? $"{Name}: {(IsOn ? "ON" : "OFF")}" : Name ?? "";

        /// <summary>
        /// Copies the entries into a new list, so a lazy sequence is run once and later changes to
        /// the source do not reach the row.
        /// </summary>
        public static CheatAction Row(params IEnumerable<CheatAction> entries) => new() { RowActions = [.. entries] };
    }
}
