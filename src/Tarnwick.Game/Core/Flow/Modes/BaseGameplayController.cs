/*
 * Runs a mode's entry and exit as routines that yield while the scene loads and settles. OnEnter
 * loads the scene whose key the subclass gives, and Adopt stores that scene and its
 * EcsGameplayController, whose Ready state lets the routine go on. Input returns at the end of the
 * entry, or through a tween if a title screen is still up. OnLeave works on what Adopt stored, so
 * it must follow a finished entry.
 */
namespace Tarnwick.Game;

/// <summary>Brings one mode's scene up and takes it down, with input blocked meanwhile. It serves every entry of its mode.</summary>
public abstract class BaseGameplayController : GameModeController
{
    private const float TitleDestroyMargin = 0.01f;
    private const float InputDelayAfterTitle = 0.025f;

    private UiService uiService = null!;
    private Scene scene = null!;
    private EcsGameplayController? ecsGameplayController;

    public override void Init() => uiService = Shared<UiService>.Get();

    public override IEnumerator<Wait> OnEnter()
    {
        uiService.DisableInput(this, InputBlockType.All);
        Assets.LoadScene(GetSceneKeyOnEnter()).OnDone(load => Adopt(load.Result));
        yield return Wait.Until(() => ecsGameplayController is { State: EcsControllerState.Ready });

        IncrementStartupStepIfPossible(null);
        yield return Wait.Frames(SettlingFrames);

        // With a title screen up, the tween hands input back later, so this routine can end while
        // input is still blocked.
        if (Shared<TitleScreen>.Find() is { } title)
            DismissTitleScreen(title);
        else
            EnableInput();
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> OnLeave()
    {
        uiService.DisableInput(this, InputBlockType.All);
        // Told before the unload, while its scene is still there.
        if (ecsGameplayController.IsPresent())
            ecsGameplayController.OnSwitchingGameplay();

        Assets.UnloadScene(scene);
        yield return Wait.Frame;
        EnableInput();
    }

    protected abstract string GetSceneKeyOnEnter();

    /// <summary>
    /// Does nothing once the title screen is gone, so later entries may report their steps too.
    /// </summary>
    private static void IncrementStartupStepIfPossible(string? stepName) => Shared<TitleScreen>.Find()?.IncrementStartupStep(stepName);

    // The host starts in the very frame of the load, before any routine resumes.
    private void Adopt(Scene loaded)
    {
        scene = loaded;
        ecsGameplayController = scene.Roots.SelectMany(root => root.FindAllInTree<EcsGameplayController>()).FirstOrDefault()
            ?? throw new InvalidOperationException($"The scene \"{scene.Name}\" has no {nameof(EcsGameplayController)}.");
        ecsGameplayController.StartupMilestoneReached += IncrementStartupStepIfPossible;
        IncrementStartupStepIfPossible("Scene loaded");
    }

    private void DismissTitleScreen(TitleScreen title)
    {
        var duration = title.Hide();
        // Cleared at once, so later lookups find no title screen, though its object lives until
        // the tween destroys it. If Hide returns 0.5, the object goes after 0.51 seconds and input
        // returns after 0.535.
        Shared<TitleScreen>.Set(null);
        Tween.Sequence()
            .ChainDelay(duration + TitleDestroyMargin)
            .ChainCallback(title.Object.Destroy)
            .ChainDelay(InputDelayAfterTitle)
            .ChainCallback(EnableInput)
            .ChainCallback(() => LoadingLog.Mark("Ready for taps."))
            .ChainCallback(ShopWarmUp.Start);
    }

    private void EnableInput() => uiService.EnableInput(this, InputBlockType.All);
}
