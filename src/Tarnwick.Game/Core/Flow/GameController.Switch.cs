namespace Tarnwick.Game;

public sealed partial class GameController
{
    private static readonly LoadingPayload FastFadeIn = new("", "", CustomFadeInDuration: 0.1f);

    private GameModeSwitch? nextGameModeSwitch;
    private GameModeController? currentGameModeController;

    /// <summary>True when a switch puts its cover up, and false once that cover has gone.</summary>
    public event Action<bool>? CoverChanged;

    /// <summary><see cref="GameMode.Switching"/> from the start of a switch until its cover is gone.</summary>
    public GameMode GameMode { get; private set; }

    /// <summary>The target of the pending switch, or <see cref="GameMode.None"/>.</summary>
    public GameMode NextGameMode => nextGameModeSwitch?.GameMode ?? GameMode.None;

    /// <summary>The mode being left, until the screen is covered; otherwise <see cref="GameMode.None"/>.</summary>
    public GameMode SwitchFromGameMode => nextGameModeSwitch?.FromGameMode ?? GameMode.None;

    /// <summary>Asks for a mode, which may be the current one. While another switch is pending the request is dropped.</summary>
    /// <param name="mainAction">Runs behind the cover, before the old mode is left.</param>
    /// <param name="loadingPayload">The texts of the loading screen.</param>
    public void ChangeGameMode(
        GameMode gameMode, TransitionMode transitionMode, Action? mainAction = null, LoadingPayload? loadingPayload = null)
    {
        if (!gameModesControllers.ContainsKey(gameMode))
            throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, "This is no mode that can be entered.");

        nextGameModeSwitch ??= new GameModeSwitch(gameMode, transitionMode, mainAction, loadingPayload) { FromGameMode = GameMode };
    }

    protected override void OnFrame()
    {
        if (nextGameModeSwitch is { } request && GameMode != GameMode.Switching)
            StartRoutine(Switch(request));
    }

    private IEnumerator<Wait> Switch(GameModeSwitch request)
    {
        Log.Info($"Changing game mode from {GameMode} to {request.GameMode}...");
        GameMode = GameMode.Switching;
        yield return Wait.For(Cover(request));

        // The action may empty the board; from here on no save must take that board for the player's.
        request.FromGameMode = GameMode.None;
        if (request.MainAction is { } action)
        {
            action();
            yield return Wait.Frames(GameModeController.SettlingFrames);
        }

        if (currentGameModeController is not null)
            yield return Wait.For(currentGameModeController.OnLeave());

        currentGameModeController = gameModesControllers[request.GameMode];
        yield return Wait.For(currentGameModeController.OnEnter());
        yield return Wait.Frames(GameModeController.SettlingFrames);

        if (request.Transition.IsPresent())
            request.Transition.HideTransition(CompleteChangeGameState);
        else
            CompleteChangeGameState();
    }

    /// <summary>A transition that cannot be had is logged, and the switch goes on uncovered.</summary>
    private IEnumerator<Wait> Cover(GameModeSwitch request)
    {
        var (key, payload) = request.TransitionMode switch
        {
            TransitionMode.WithFade => (AssetKeys.FadeTransition, null),
            TransitionMode.WithFastFadeIn => (AssetKeys.FadeTransition, FastFadeIn),
            TransitionMode.Loading => (AssetKeys.LoadingTransition, request.LoadingPayload),
            _ => default((string?, LoadingPayload?)),
        };
        if (key is null)
        {
            yield return Wait.Frame;
            yield break;
        }

        var handle = Assets.Load<Template>(key);
        yield return Wait.For(handle);
        if (handle.InstantiateOrRelease<Transition>() is not { } transition)
        {
            Log.Error($"The transition \"{key}\" cannot be shown.");
            yield break;
        }

        var isShown = false;
        request.Transition = transition;
        transition.Init(handle);
        CoverChanged?.Invoke(true);
        transition.ShowTransition(() => isShown = true, payload);
        yield return Wait.Until(() => isShown || !transition.Exists);
    }

    private void CompleteChangeGameState()
    {
        Log.Info($"Game mode change. From {GameMode} to {NextGameMode}. Frame: {Time.Frame}");
        var wasCovered = nextGameModeSwitch?.Transition is not null;
        GameMode = NextGameMode;
        nextGameModeSwitch = null;
        if (wasCovered)
            CoverChanged?.Invoke(false);
    }
}
