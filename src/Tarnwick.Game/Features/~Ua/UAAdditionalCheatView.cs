/*
 * Fills three drop-downs and turns each choice into a stored index and a request entity.
 * UaUtilSystem finds the request on its run and then acts on the stored index. Init has to come
 * before the first change event, because the handlers read the data and the board table that it
 * sets. Board choices are translated through that table; the other two use the entry's index as it
 * is.
 */
namespace Tarnwick.Game;

/// <summary>The console's three drop-downs that choose the tray, the backdrop and the coins.</summary>
public sealed class UAAdditionalCheatView : BaseAdditionalCheatView
{
    private const int FirstBoardScheme = 2;
    private const int FirstBackgroundScheme = 1;
    private const int FirstPreset = 1;

    private VisualPresetsData visualPresetsData = null!;

    /// <summary>The scheme behind each entry of the board's drop-down, which leaves out the ignored ones.</summary>
    private int[] boardSchemeIndices = [];

    public required Dropdown BoardColorDropdown { get; init; }
    public required Dropdown BackgroundColorDropdown { get; init; }
    public required Dropdown VisualPresetDropdown { get; init; }

    private static RuntimeGameplayStateData Gameplay => Shared<RuntimeData>.Get().Gameplay;

    public override void Init()
    {
        visualPresetsData = Shared<VisualPresetsData>.Get();
        Gameplay.UaBoardColorSchemeIndex = FirstBoardScheme;
        Gameplay.BackgroundSchemeIndex = FirstBackgroundScheme;
        visualPresetsData.CurrentPresetIndex = FirstPreset;

        var boards = visualPresetsData.BoardColorSchemes;
        // Entry and scheme number can differ: if only scheme 0 of four were ignored, the table
        // would be [1, 2, 3], and scheme 2 would be entry 1.
        boardSchemeIndices = [.. Enumerable.Range(0, boards.Length).Where(index => !boards[index].IsIgnored)];
        Fill(BoardColorDropdown, boardSchemeIndices.Select(index => $"{boards[index].Type}"), boardSchemeIndices.IndexOf(FirstBoardScheme));
        Fill(BackgroundColorDropdown, visualPresetsData.BackgroundColorSchemes.Select(scheme => $"{scheme.Type}"), FirstBackgroundScheme);
        // These labels are written by hand, while the handler checks against VisualPresets, so a
        // new preset also needs a label here.
        Fill(VisualPresetDropdown, ["Default", "Coins M"], FirstPreset);
    }

    protected override void Subscribe()
    {
        BoardColorDropdown.Changed += BoardDropdown_OnValueChanged;
        BackgroundColorDropdown.Changed += BackgroundDropdown_OnValueChanged;
        VisualPresetDropdown.Changed += VisualPresetDropdown_OnValueChanged;
    }

    protected override void Unsubscribe()
    {
        BoardColorDropdown.Changed -= BoardDropdown_OnValueChanged;
        BackgroundColorDropdown.Changed -= BackgroundDropdown_OnValueChanged;
        VisualPresetDropdown.Changed -= VisualPresetDropdown_OnValueChanged;
    }

    private void BoardDropdown_OnValueChanged(int index)
    {
        // The request is created before the index is stored. That works because both happen in
        // this one call, before a system's run can read them.
        if (TryRequest<UaSwitchBoardRequest>(index, boardSchemeIndices.Length))
            Gameplay.UaBoardColorSchemeIndex = boardSchemeIndices[index];
    }

    private void BackgroundDropdown_OnValueChanged(int index)
    {
        if (TryRequest<UaSwitchBackgroundRequest>(index, visualPresetsData.BackgroundColorSchemes.Length))
            Gameplay.BackgroundSchemeIndex = index;
    }

    private void VisualPresetDropdown_OnValueChanged(int index)
    {
        if (TryRequest<UaSwitchCoinsRequest>(index, visualPresetsData.VisualPresets.Length))
            visualPresetsData.CurrentPresetIndex = index;
    }

    /// <summary>
    /// Answers true when the index lies in 0 to count - 1, and only then may the caller store it.
    /// Without a world no request is made, but the answer is still true, so the choice is stored.
    /// </summary>
    private static bool TryRequest<TRequest>(int index, int count)
        where TRequest : struct
    {
        if (index < 0 || index >= count)
        {
            Log.Error("Invalid index selected in dropdown.");
            return false;
        }

        Shared<EcsWorld>.Find()?.NewEntityWith<TRequest>();
        return true;
    }

    private static void Fill(Dropdown dropdown, IEnumerable<string> options, int selected)
    {
        dropdown.SetOptions(options);
        // Setting the starting entry must not raise Changed, which would ask for a switch nobody
        // chose.
        dropdown.SetWithoutEvent(selected);
    }
}
