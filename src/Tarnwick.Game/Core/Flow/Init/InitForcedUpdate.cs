/*
 * Asks ForcedUpdateService for the mode, so InitServices must come first, and ends at once on
 * None. Otherwise it shows the update screen and waits for a flag that only the soft mode's
 * callback sets.
 */
namespace Tarnwick.Game;

/// <summary>Asks the player to update an outdated game. A hard update never completes, so the game goes no further.</summary>
public sealed class InitForcedUpdate : InitOperation
{
    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        var mode = Shared<ForcedUpdateService>.Get().CheckForcedUpdateModeOnStartup();
        if (mode == ForcedUpdateMode.None)
            yield break;

        var handle = Assets.Load<Template>(AssetKeys.ForcedUpdateScreen);
        yield return Wait.For(handle);
        // Throwing leaves IsCompleted false, so start-up stays here.
        if (!handle.IsSucceeded)
            throw new InvalidOperationException($"Failed to load the template {AssetKeys.ForcedUpdateScreen}. Status: {handle.Status}");

        var screen = handle.Result.Instantiate().Get<ForcedUpdateScreen>();
        var isClosed = false;
        if (mode == ForcedUpdateMode.SoftForcedUpdate)
            screen.ShowInSoftMode(() => isClosed = true);
        else
            screen.ShowInHardMode();

        yield return Wait.Until(() => isClosed);
        // The screen goes before the handle of the template it was made from.
        screen.Object.Destroy();
        handle.Release();
    }
}
