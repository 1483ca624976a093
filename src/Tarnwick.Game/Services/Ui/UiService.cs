namespace Tarnwick.Game;

/// <summary>Opens, stacks and closes screens, and blocks input.</summary>
public sealed class UiService : SceneComponent
{
    // TODO
    public event Action<UiScreenType>? OnScreenPreShow;
    public event Action<UiScreenType>? OnScreenHide;

    public IReadOnlyList<object> ActiveScreens { get; } = [];

    public Camera UiCamera { get; private set; } = null!;

    public void Init() => UiCamera = Scene.FindNamed("UiCamera")!.Get<Camera>();

    public void EnableAllScreens() { }

    public void InitAllScreens() { }

    public void DisableAllScreens() { }

    public void ShutdownAllScreens() { }

    public void DisableInput(object blocker, InputBlockType type) { }

    public void EnableInput(object blocker, InputBlockType type) { }

    public void ResetInput() { }

    public void ShowScreen(UiScreenType screenType, bool isForceShown) => OnScreenPreShow?.Invoke(screenType);

    public void HideScreen(UiScreenType screenType, bool isImmediately) => OnScreenHide?.Invoke(screenType);
}
