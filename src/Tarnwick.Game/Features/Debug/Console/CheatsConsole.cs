/*
 * Shows one tab of debug actions at a time and rebuilds its buttons whenever the tab is shown.
 * Other code stores lists of CheatAction by tab; Open or a tab's click leads to ShowTab, which
 * switches the extra views, destroys the old entries and creates new ones. A click on an entry
 * goes to Apply, which runs the action and may close the console. The last shown tab is remembered
 * for the next opening and for redrawing after a toggle.
 */
namespace Tarnwick.Game;

/// <summary>The developers' console: tabs of buttons, made from the actions that other code hands it.</summary>
public sealed partial class CheatsConsole : DebugPanel
{
    private const int MostSmallButtonsInRow = 2;

    /// <summary>
    /// Keeps the very lists that were handed in, so a later change to one shows the next time its
    /// tab is built.
    /// </summary>
    private readonly Dictionary<CheatTabType, List<CheatAction>> cheats = [];
    /// <summary>
    /// The objects made for the shown tab, kept so that the next ShowTab can destroy them.
    /// </summary>
    private readonly List<SceneObject> generated = [];
    private CheatTabType lastSelectedTab = CheatTabType.Board;

    public required CheatTab[] TabButtons { get; init; }

    /// <summary>Holds the entries of the shown tab.</summary>
    public required SceneObject ButtonsRoot { get; init; }

    public required Template ButtonTemplate { get; init; }
    public required Template SmallButtonTemplate { get; init; }
    public required Template ExtraSmallButtonTemplate { get; init; }
    public required Template RowTemplate { get; init; }
    public required Template SeparatorTemplate { get; init; }

    /// <summary>A tab that is in sight keeps its old buttons until it is shown again.</summary>
    public void SetActionsForTab(CheatTabType tab, List<CheatAction> actions) => cheats[tab] = actions;

    public void ClearAllActions() => cheats.Clear();

    public override void Open()
    {
        SetOpened(true);
        // Rebuilding on opening brings in actions set while the console was closed, and the
        // present state of toggles.
        ShowTab(lastSelectedTab);
    }

    public void ShowTab(CheatTabType tab)
    {
        lastSelectedTab = tab;
        foreach (var button in TabButtons)
        {
            var isSelected = button.CheatTabType == tab;
            button.SetBackgroundColor(TabColor(isSelected));
            if (isSelected)
                button.ShowAdditionalCheatView();
            else
                button.HideAdditionalCheatView();
        }

        DestroyAll(generated);
        generated.AddRange((cheats.GetValueOrDefault(tab) ?? []).Select(CreateEntry));
        // A tab without actions hides the root, while its extra view may still show.
        ButtonsRoot.Holding(generated).OnLayer(Object.Layer).SetActive(generated.Count > 0);
    }

    protected override void OnCreate()
    {
        foreach (var tab in TabButtons)
        {
            // Removed again in OnDestroy; both must name the same method for the removal to work.
            tab.OnClick += ShowTab;
            tab.Init();
        }

        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var tab in TabButtons)
            tab.OnClick -= ShowTab;
    }

    private SceneObject CreateEntry(CheatAction entry)
    {
        if (entry.IsSeparator)
            return SeparatorTemplate();
        if (entry.RowActions is not { } row)
            return CreateButton(ButtonTemplate, entry);

        // Two cells get small buttons, and three or more get extra small ones. Cells go straight
        // to CreateButton, so a row or separator placed inside a row is not laid out as one.
        var template = row.Count <= MostSmallButtonsInRow ? SmallButtonTemplate : ExtraSmallButtonTemplate;
        return RowTemplate().Holding(row.Select(cell => CreateButton(template, cell)));
    }

    private SceneObject CreateButton(Template template, CheatAction entry)
    {
        var view = template().Get<CheatButton>();
        // The caption is fixed here, so a toggle's ON or OFF is refreshed only by building the
        // button again.
        view.Label.Text = entry.Caption;
        // The handler captures this entry, so a button that is still in sight runs its old action
        // even after the tab's list is replaced.
        view.Button.Clicked += () => Apply(entry);
        return view.Object;
    }

    private void Apply(CheatAction entry)
    {
        if (entry.IsToggle)
        {
            // The state is read at the moment of the click, not taken from the caption, which may
            // have gone stale.
            entry.ToggleAction?.Invoke(!entry.IsOn);
            ShowTab(lastSelectedTab);
        }
        else
        {
            entry.Action?.Invoke();
        }

        // Applies to toggles as well, and comes after the action, so an action that throws leaves
        // the console open.
        if (entry.CloseConsoleOnApply)
            Close();
    }
}
