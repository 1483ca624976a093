namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public CheatsConsole Cheats => Get<CheatsConsole>();
    public ToolsPanel Tools => Cheats.Object.Parent!.FindInTree<ToolsPanel>()!;

    /// <summary>The buttons of the console's shown tab.</summary>
    public List<CheatButton> CheatButtons => Cheats.ButtonsRoot.FindAllInTree<CheatButton>();

    /// <summary>As <see cref="OnBoard(TestGameOptions, string[])"/>, in a build with the developers' panels.</summary>
    public static TestGame CaptureBuild(TestGameOptions options, params string[] stacks)
    {
        options.Content.Override("data/ua.json", """{ "IsUaBuildEnabled": true }""");
        return OnBoard(options, stacks);
    }

    /// <summary>Opens the console if need be, and taps a tab.</summary>
    public TestGame OpenCheats(CheatTabType tab) => OpenTab(Cheats, Cheats.TabButtons.Single(button => button.CheatTabType == tab).Button);

    /// <summary>Opens the tools panel if need be, and taps a tab.</summary>
    public TestGame OpenTools(ToolsPanelTabType tab) => OpenTab(Tools, Tools.Tabs.Single(found => found.Type == tab).Button);

    public TestGame TapCheat(string label)
    {
        Finger.TapWhenReady(CheatButtons.Single(button => button.Label.Text == label).Button);
        return this;
    }

    /// <summary>Picks an entry of one of the capture tools' drop-downs.</summary>
    public TestGame ChooseSkin(Func<UAAdditionalCheatView, Dropdown> which, string option)
    {
        var dropdown = which(OpenCheats(CheatTabType.UA).Cheats.Object.FindInTree<UAAdditionalCheatView>()!);
        Finger.TapWhenReady(dropdown).TapWhenReady(dropdown.Entries[dropdown.Options.ToList().IndexOf(option)]);
        return this;
    }

    private TestGame OpenTab(DebugPanel panel, Button tab)
    {
        if (!panel.IsOpened)
            Finger.TapWhenReady(panel.OpenButton);
        Finger.TapWhenReady(tab);
        Step();
        return this;
    }
}
