namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public bool HasSeen(SequenceId sequence) => Save.NarrativeProgress.CompletedSequencesIds.Contains(sequence);

    public SequenceId RunningSequence => Save.NarrativeProgress.ActiveSequence?.Id ?? SequenceId.None;

    /// <summary>Closes the tutorial's speech bubble.</summary>
    public Button BubbleButton => Hud<TutorialFullScreenHintHudElement>().CloseButton;

    /// <summary>The place on the screen that the tutorial's finger rests on, if one is shown.</summary>
    public Vector2? FingerTip =>
        Save.NarrativeProgress is { ActiveSequence: { } sequence, CurrentActionIndex: >= 0 and var index }
        && sequence.Actions[index] is FingerAction { Finger: { } finger }
            ? finger.Rect.ScreenCenter
            : null;

    /// <summary>Where a newcomer would tap now: under the finger, on a bubble, or on the way out of the level-up.</summary>
    public Vector2? FindTutorialTap()
    {
        var button = Screens.ActiveScreen is LevelUpScreen levelUp ? levelUp.NextButton : BubbleButton;
        return FingerTip ?? (button.CanInteract && Finger.CanTap(button) ? Finger.PointOn(button) : null);
    }

    /// <summary>Taps only where the tutorial points, until it hands the game over.</summary>
    /// <param name="beforeTap">Runs while the game waits for each tap. It may end the walk by answering false.</param>
    public TestGame FollowTutorial(Func<bool>? beforeTap = null)
    {
        const int MostTaps = 20;
        for (var taps = 0; taps < MostTaps; taps++)
        {
            WaitUntil(() => HasSeen(SequenceId.Deal) || FindTutorialTap() is not null, what: "the tutorial to ask for a tap");
            if (HasSeen(SequenceId.Deal) || beforeTap?.Invoke() == false)
                return this;

            Finger.Tap(FindTutorialTap()!.Value);
            Run(0.1f);
        }

        throw new PlayFailedException($"The tutorial does not get past {RunningSequence}.");
    }
}
