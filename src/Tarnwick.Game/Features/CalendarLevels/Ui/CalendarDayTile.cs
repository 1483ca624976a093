/*
 * Shows one day in one of several looks and reports taps on it. The screen gives the tile a date
 * with Init and then picks a look with one of the Set methods, since Init leaves the state as it
 * was. A tap goes out through a static event with the tile as its argument, so one handler serves
 * the whole grid and judges by State and Date whether the tap counts.
 */
namespace Tarnwick.Game;

/// <summary>One cell of the month.</summary>
public sealed class CalendarDayTile : SceneComponent
{
    private static readonly EngineLocal<Action<CalendarDayTile>?> Listeners = new();

    /// <summary>Any tile was tapped.</summary>
    public static event Action<CalendarDayTile> OnClick
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public required Button Button { get; init; }

    /// <summary>Exactly one of them is shown.</summary>
    public required IReadOnlyDictionary<CalendarDayState, SceneObject> StateViews { get; init; }

    /// <summary>
    /// The labels of the different looks all get the same text, so a change of look needs no
    /// rewrite.
    /// </summary>
    public required IReadOnlyList<Label> AllStatesDayText { get; init; }
    public WarningPointer? WarningPointer { get; init; }
    public DateTime Date { get; private set; }
    public CalendarDayState State { get; private set; }

    public void Init(DateTime date)
    {
        Date = date;
        WriteDay($"{date.Day}");
    }

    public void SetEmpty()
    {
        // Only the text is cleared. Date keeps its former value, so check State before trusting
        // the date of an empty tile.
        WriteDay("");
        Enter(CalendarDayState.Empty);
    }

    public void SetClosed() => Enter(CalendarDayState.Closed);

    public void SetOpened() => Enter(CalendarDayState.Opened);

    public void SetSelected() => Enter(CalendarDayState.Selected);

    public void SetCloseSelected() => Enter(CalendarDayState.SelectedClosed);

    public void SetCompleted() => Enter(CalendarDayState.Completed);

    protected override void OnEnable() => Button.Clicked += RaiseClick;

    protected override void OnDisable() => Button.Clicked -= RaiseClick;

    protected override void OnFrame()
    {
        if (State == CalendarDayState.Selected)
            WarningPointer?.CustomUpdate(isVisible: true);
    }

    /// <summary>
    /// Raised in whatever state the tile is, empty and completed included; the listener has to
    /// filter.
    /// </summary>
    private void RaiseClick() => Listeners.Value?.Invoke(this);

    private void WriteDay(string text)
    {
        foreach (var label in AllStatesDayText)
            label.Text = text;
    }

    private void Enter(CalendarDayState state)
    {
        State = state;
        foreach (var (viewState, view) in StateViews)
            view.SetActive(viewState == state);
    }
}

/// <summary>The looks of a <see cref="CalendarDayTile"/>. A closed day lies in the future.</summary>
public enum CalendarDayState
{
    Empty,
    Closed,
    /// <summary>
    /// A future day that was tapped, which the screen allows only while rewarded ads are rationed.
    /// </summary>
    SelectedClosed,
    Opened,
    Selected,
    Completed,
}
