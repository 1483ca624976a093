/*
 * Loads the title template while the next operations already run, then shows it and registers it.
 * Until then, or after a failure, Shared has no title screen, so users must look it up with Find.
 */
namespace Tarnwick.Game;

/// <summary>Puts up the title screen. The game starts without one, too.</summary>
public sealed class ShowTitleScreen : InitOperation
{
    public override bool IsAsync => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        var handle = Assets.Load<Template>(AssetKeys.TitleScreen);
        yield return Wait.For(handle);
        if (handle.InstantiateOrRelease<TitleScreen>() is not { } title)
        {
            Log.Error(handle.Error is { } error
                ? $"ShowTitleScreen: Failed to load TitleScreen: {error}"
                : "ShowTitleScreen: Loaded prefab does not have TitleScreen component");
            // Ending normally still completes the operation, so the join does not hang.
            yield break;
        }

        title.Init(handle);
        title.Show();
        Shared.Set(title);
    }
}
