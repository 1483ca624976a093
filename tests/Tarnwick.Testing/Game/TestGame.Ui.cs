namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public UiService Screens => Get<UiService>();
    public HudService HudService => Get<HudService>();
    public UiCollectCurrencyService Flights => Get<UiCollectCurrencyService>();

    /// <summary>The newest open screen of that class.</summary>
    public T Screen<T>()
        where T : UiScreen =>
        Screens.ActiveScreens.OfType<T>().LastOrDefault()
        ?? throw new PlayFailedException(
            $"No {typeof(T).Name} is open. Open: [{string.Join(", ", Screens.ActiveScreens.Select(open => open.ScreenType))}].");

    /// <summary>Steps until a screen of that class has settled and the interface takes taps.</summary>
    public T WaitForScreen<T>()
        where T : UiScreen
    {
        WaitUntil(() => Screens.ActiveScreens.OfType<T>().Any(IsReady), what: $"{typeof(T).Name} is shown");
        return Screen<T>();
    }

    /// <inheritdoc cref="WaitForScreen{T}()"/>
    public UiScreen WaitForScreen(UiScreenType type)
    {
        WaitUntil(() => Screens.ActiveScreens.Any(screen => screen.ScreenType == type && IsReady(screen)), what: $"{type} is shown");
        return Screens.ActiveScreens.Last(screen => screen.ScreenType == type);
    }

    /// <summary>Opens a screen directly, without the taps that lead there.</summary>
    public T OpenScreen<T>(UiScreenType type, bool isForceShown = false)
        where T : UiScreen
    {
        Screens.ShowScreen(type, isForceShown);
        return (T)WaitForScreen(type);
    }

    public void WaitForNoScreen() => WaitUntil(() => Screens.IsNoActivity);

    /// <summary>The HUD's first element of that class, shown or not.</summary>
    public T Hud<T>()
        where T : HudElement =>
        HudService.HudElements.OfType<T>().FirstOrDefault() ?? throw new PlayFailedException($"The HUD has no {typeof(T).Name}.");

    /// <summary>Wires a system that the test runs by hand to this game's services and data, and to a world of the test's own.</summary>
    public T Injected<T>(T system, EcsWorld world)
        where T : class, IEcsSystem
    {
        foreach (var value in (object[])[Services, Runtime, Save, Static.Ui, Static.GetCurrentStagesProgressData()])
            EcsInjectionUtils.Inject(system, value, value.GetType());
        return EcsInjectionUtils.InjectQueries(EcsInjectionUtils.InjectPools(system, world), world);
    }

    private bool IsReady(UiScreen screen) => screen.IsShown && !Screens.IsHiding(screen.ScreenType) && Screens.IsUiInputEnabled;
}
