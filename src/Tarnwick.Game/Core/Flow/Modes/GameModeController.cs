namespace Tarnwick.Game;

/// <summary>Brings one mode's scene up and takes it down, with input blocked meanwhile. It serves every entry of its mode.</summary>
internal sealed class GameModeController(string sceneKey)
{
    /// <summary>Long enough for requests to be served, and for what they caused to be laid out.</summary>
    public const int SettlingFrames = 3;

    private const float TitleDestroyMargin = 0.01f;
    private const float InputDelayAfterTitle = 0.025f;

    private Scene scene = null!;
    private EcsGameplayController? host;

    private static UiService Ui => Shared<UiService>.Get();

    public IEnumerator<Wait> OnEnter()
    {
        Ui.DisableInput(this, InputBlockType.All);
        Assets.LoadScene(sceneKey).OnDone(load => Adopt(load.Result));
        yield return Wait.Until(() => host is { State: EcsControllerState.Ready });

        AdvanceTitleScreen(null);
        yield return Wait.Frames(SettlingFrames);

        if (Shared<TitleScreen>.Find() is { } title)
            DismissTitleScreen(title);
        else
            EnableInput();
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> OnLeave()
    {
        Ui.DisableInput(this, InputBlockType.All);
        if (host.IsPresent())
            host.OnSwitchingGameplay();

        Assets.UnloadScene(scene);
        yield return Wait.Frame;
        EnableInput();
    }

    private static void AdvanceTitleScreen(string? stepName) => Shared<TitleScreen>.Find()?.IncrementStartupStep(stepName);

    // The host starts in the very frame of the load, before any routine resumes.
    private void Adopt(Scene loaded)
    {
        scene = loaded;
        host = scene.Roots.Select(root => root.FindInTree<EcsGameplayController>()).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"The scene \"{sceneKey}\" has no {nameof(EcsGameplayController)}.");
        host.StartupMilestoneReached += AdvanceTitleScreen;
        AdvanceTitleScreen("Scene loaded");
    }

    private void DismissTitleScreen(TitleScreen title)
    {
        var duration = title.Hide();
        Shared<TitleScreen>.Set(null);
        Tween.Sequence()
            .ChainDelay(duration + TitleDestroyMargin)
            .ChainCallback(title.Object.Destroy)
            .ChainDelay(InputDelayAfterTitle)
            .ChainCallback(EnableInput)
            .ChainCallback(() => LoadingLog.Mark("Ready for taps."));
    }

    private void EnableInput() => Ui.EnableInput(this, InputBlockType.All);
}
