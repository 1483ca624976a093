using R3;

namespace Tarnwick.Game;

/// <summary>The state of the running game that is not saved. It outlives the modes.</summary>
public sealed class RuntimeData
{
    private const string MainCameraName = "MainCamera";

    private GameController gameController = null!;

    public GameplayState GameplayState { get; set; }

    /// <summary>Becomes <see cref="GameplayState"/> when the systems have finished this frame's pass.</summary>
    public GameplayState NextGameplayState { get; set; }

    public bool IsMusicAlreadyPlaying { get; set; }

    /// <summary>While false, requests to save are dropped rather than kept.</summary>
    public bool IsSaveProgressAvailable { get; set; } = true;

    public Camera MainCamera { get; private set; } = null!;
    public ReactiveProperty<int> PlayerLevel { get; } = new();

    /// <summary>Has no value when the win streak has no end date.</summary>
    public ReactiveProperty<TimeSpan?> WinStreakTimeLeft { get; } = new();

    /// <summary>For labels: the streak's time left, once for each second that it reads differently.</summary>
    public Observable<TimeSpan?> WinStreakSecondsLeft => WinStreakTimeLeft.DistinctUntilChangedBy(left => (long?)left?.TotalSeconds);

    public RuntimeGameplayStateData Gameplay { get; } = new();
    public ResourcesController Resources { get; } = new();
    public BoostersController Boosters { get; } = new();
    public Queue<ProgressAnalyticEventRequest> AnalyticEventsQueue { get; } = [];

    /// <summary>This edition of the game has a main menu; <see cref="IsMainMenuEnabled"/> says whether the player has reached it.</summary>
    public bool IsMainMenu { get; set; }

    public MainMenuEntrySource MainMenuEntrySource { get; set; }
    public bool IsManualFailedLevel { get; set; }
    public bool IsWinStreak { get; set; }
    public DateTime? WinStreakEndDate { get; set; }
    public bool IsWinStreakExpired { get; set; }
    public bool IsFailChainEnabled { get; set; }

    /// <summary>When free gold was last taken or passed over, in unscaled seconds since the application started.</summary>
    public double FreeCashEndedAt { get; set; }

    public GameMode GameMode => gameController.GameMode;
    public GameMode NextGameMode => gameController.NextGameMode;
    public GameMode SwitchFromGameMode => gameController.SwitchFromGameMode;
    public bool IsMainMenuEnabled => IsMainMenu && PlayerLevel.Value > MurrelGameConfig.Current.MainMenuAfterLevel;
    public bool IsWinStreakEnabled => IsWinStreak && !IsWinStreakExpired;

    public void Init()
    {
        gameController = Shared<GameController>.Get();
        SetMainCamera();

        var saveData = Shared<SaveData>.Get();
        PlayerLevel.Value = saveData.PlayerLevel;
        Resources.Init();
        Boosters.Init();
        Shared<NarrativeProgress>.Set(saveData.NarrativeProgress);
        ReadRemoteSwitches(MurrelGameConfig.Current);

        // A player who left a lost board comes back through the menu, to the start of that level.
        if (IsMainMenuEnabled && saveData.IsBoardNoMoreMoves)
            Gameplay.IsUseCheckPointCoinsPacksSnapshot = true;
    }

    public void SetMainCamera()
    {
        if (Scene.FindNamed(MainCameraName) is not { } cameraObject)
            Log.Error($"Camera with name {MainCameraName} not found");
        else if (cameraObject.Find<Camera>() is not { } camera)
            Log.Error($"Camera with name {MainCameraName} has no Camera component");
        else
            MainCamera = camera;
    }

    private void ReadRemoteSwitches(MurrelGameConfig config)
    {
        IsMainMenu = config.IsMainMenuEnabled;
        IsManualFailedLevel = config.IsManualFailedLevelEnabled;
        IsWinStreak = config.IsWinStreakEnabled;
        WinStreakEndDate = config.WinStreakEndDate.TryParseAsDate();
        IsFailChainEnabled = config.IsFailChainEnabled;

        var timeLeft = WinStreakEndDate - GameTime.Now;
        IsWinStreakExpired = timeLeft <= TimeSpan.Zero;
        WinStreakTimeLeft.Value = IsWinStreakExpired ? TimeSpan.Zero : timeLeft;
    }
}
