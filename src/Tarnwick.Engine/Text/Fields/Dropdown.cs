namespace Tarnwick.Engine;

/// <summary>Shows one of several entries; a tap opens the list of them, and a tap beside the list closes it.</summary>
public sealed class Dropdown : Control
{
    private string[] options = [];
    private int value;
    private SceneObject? list;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    public FieldLook Look { get; init; } = FieldLook.Default;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen entry, kept within the options.</summary>
    public int Value
    {
        get => value;
        set
        {
            var former = this.value;
            SetWithoutEvent(value);
            if (this.value == former)
                return;

            foreach (var listener in Delegate.EnumerateInvocationList(Changed))
                Guard.Run(this.value, listener);
        }
    }

    /// <summary>The buttons of the entries while the list is open; otherwise none.</summary>
    public IReadOnlyList<Button> Entries { get; private set; } = [];

    /// <summary>Replaces the entries and chooses the first, without the event.</summary>
    public void SetOptions(params IEnumerable<string> entries)
    {
        Close();
        options = [.. entries];
        SetWithoutEvent(0);
    }

    public void SetWithoutEvent(int index)
    {
        value = Math.Max(0, Math.Min(index, options.Length - 1));
        Caption.Text = options.ElementAtOrDefault(value) ?? "";
    }

    protected internal override void OnTap(Vector2 screen)
    {
        if (list is not null || options.Length == 0)
            return;

        Object.Holding(list = DropdownTemplate.BuildList(this, out var outside, out var entries));
        outside.Clicked += Close;
        Entries = entries;
        foreach (var (index, entry) in entries.Index())
            entry.Clicked += () => Choose(index);
    }

    protected override void OnDisable() => Close();

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        list?.Destroy();
        (list, Entries) = (null, []);
    }
}
