namespace Tarnwick.Game;

/// <summary>Opens, stacks and closes screens, and blocks input.</summary>
public sealed class UiService : SceneComponent
{
    // TODO
    public Camera UiCamera { get; private set; } = null!;

    public void Init() => UiCamera = Scene.FindNamed("UiCamera")!.Get<Camera>();

    public void EnableAllScreens() { }

    public void InitAllScreens() { }

    public void DisableAllScreens() { }

    public void ShutdownAllScreens() { }

    public void DisableInput(object blocker, InputBlockType type) { }

    public void EnableInput(object blocker, InputBlockType type) { }

    public void ResetInput() { }
}
