namespace Tarnwick.Testing;

/// <summary>The real game without a window, started and standing in its first mode.</summary>
public sealed partial class TestGame : HeadlessEngine
{
    private const string RemoteConfigPath = "publisher/remote-config.json";

    private readonly TestGameOptions options;

    public TestGame(TestGameOptions? options = null)
        : base(options ??= new TestGameOptions())
    {
        this.options = options;
        PinFeatures();
        if (options.RemoteConfig is { } remoteConfig)
            Files[RemoteConfigPath] = remoteConfig;
        if (options.Save is { } prepare)
            EditProfile(prepare);

        GameApp.Launch(options.OverrideAssets);
        if (!options.PlaysTutorial)
            new SceneObject(nameof(TutorialSkipper)).With(new TutorialSkipper()).SetParent(Scene.Find<GameController>());
        if (options.WaitsForFirstMode)
            WaitForMode();
    }

    public GameController Root => Get<GameController>();
    public GameMode Mode => Root.GameMode;
    public StaticData Static => Get<StaticData>();
    public SaveData Save => Get<SaveData>();
    public RuntimeData Runtime => Get<RuntimeData>();

    // These four belong to the running mode, and are replaced by every switch.
    public EcsWorld World => Get<EcsWorld>();
    public EcsPoolsContext Pools => Get<EcsPoolsContext>();
    public LogicModules Logic => Get<LogicModules>();
    public Services Services => Get<Services>();

    /// <summary>An object of this game's registry.</summary>
    public T Get<T>()
        where T : class
    {
        Engine.MakeCurrent();
        return Shared<T>.Find() ?? throw new PlayFailedException($"No {typeof(T).Name} is registered.");
    }

    /// <summary>The entities that have that component. It is a copy, so frames may run while it is walked.</summary>
    public List<int> Entities<T>()
        where T : struct
    {
        List<int> entities = [];
        foreach (var entity in World.Filter<T>())
            entities.Add(entity);
        return entities;
    }

    /// <summary>Steps until a mode is running, no switch is pending, and the title screen is gone.</summary>
    public void WaitForMode()
    {
        WaitUntil(() => Mode != GameMode.None && Root.NextGameMode == GameMode.None);
        WaitUntil(() => Scene.Find<TitleScreen>() is null);

        // Input comes back a moment after the title screen has gone.
        Step(3);
    }

    /// <summary>Enters a mode directly, without the taps that lead there.</summary>
    public void SwitchTo(GameMode mode, TransitionMode transition = TransitionMode.WithoutFade)
    {
        if (mode == GameMode.SingleLevelGameplay && SingleLevel.CurrentLevelData is null)
            ChooseCalendarLevel(0, GameTime.Today);
        Root.ChangeGameMode(mode, transition);
        WaitForMode();
    }

    /// <summary>Closes the game and starts it again on the same files and clock.</summary>
    /// <param name="after">How long it stays closed.</param>
    public TestGame Restart(TimeSpan after = default)
    {
        Close();
        return KillAndRestart(after);
    }

    /// <summary>As <see cref="Restart"/>, but the game has no chance to save.</summary>
    public TestGame KillAndRestart(TimeSpan after = default)
    {
        Dispose();
        Calendar.Advance(after);
        return new TestGame(options with { Save = null, RemoteConfig = null });
    }

    private void EditProfile(Action<SaveData> edit)
    {
        // The newer of the two files counts, so the edit must not share its time with the last save.
        if (SaveDataService.PathToSaveFiles.Any(path => Files[path] is not null))
            Calendar.Advance(TimeSpan.FromMilliseconds(1));

        var service = new SaveDataService();
        service.Init();
        var profile = service.Load();
        edit(profile);
        service.Save(profile, SaveReason.Unknown);
    }
}
