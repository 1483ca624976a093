namespace Tarnwick.Testing;

/// <summary>Marks every sequence as seen once the profile is loaded, so that even a first start needs no prepared save file.</summary>
internal sealed class TutorialSkipper : SceneComponent
{
    protected override void OnLateFrame()
    {
        if (Shared<NarrativeProgress>.Find() is not { } progress)
            return;

        progress.CompletedSequencesIds.UnionWith(Enum.GetValues<SequenceId>());
        Object.Destroy();
    }
}
