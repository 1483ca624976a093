/*
 * Keeps one finger on show for a step and swings it to and fro. A subclass calls Produce and then
 * Swing when it starts, and the finger and its tween are held here until the step ends. Finishing
 * or cancelling goes through CleanUp, which only marks the finger's entity for a system to
 * destroy, while leaving the mode goes through DestroyFinger, which destroys the object itself.
 */
namespace Tarnwick.Game;

/// <summary>Which way a finger swings.</summary>
public enum TutorialFingerDirection
{
    None = 0,
    Diagonal = 10,
    Right = 20,
    Up = 30,
    Down = 40,
}

/// <summary>A step that holds a swinging finger over something.</summary>
public abstract class FingerAction : NarrativeAction
{
    private Tween swing;

    public TutorialFingerDirection FingerDirection { get; init; } = TutorialFingerDirection.Diagonal;
    public bool IsHorizontalFlip { get; init; }

    /// <summary>The finger, for as long as it is shown.</summary>
    public HybridEntity? Finger { get; private set; }

    protected Vector3 Mirror => new(IsHorizontalFlip ? -1 : 1, 1, 1);

    public override void OnCancel() => CleanUp();

    protected virtual void CleanUp()
    {
        swing.Complete();
        Finger?.Entity.AddOrGetComponent<DestroyRequest>();
        Finger = null;
    }

    protected HybridEntity Produce(int prefabId, IScenePart parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        Finger = FactoryHelper.Produce(prefabId, parent, position, rotation, scale);
        var tip = Finger.Rect.ScreenCenter / App.Display.Size;
        Log.Info($"Finger at {tip.X * 100:F0}%,{tip.Y * 100:F0}%");
        return Finger;
    }

    /// <summary>No system recycles anything once the mode is ending.</summary>
    protected void DestroyFinger()
    {
        swing.Complete();
        Finger?.Object.Destroy();
        // With this null, a CleanUp that follows, as in UiBaseTutorialButtonAction.OnExit, passes
        // over the finger.
        Finger = null;
    }

    protected void Swing(Transform moved, float reach)
    {
        // Up travels towards negative Y and back, so the finger draws away from what it points at.
        // A flip negates X alone: with a reach of 25, Diagonal ends at (-25, -25) instead of (25,
        // -25).
        var direction = FingerDirection switch
        {
            TutorialFingerDirection.Diagonal => new Vector3(1, -1, 0),
            TutorialFingerDirection.Right => -Vector3.UnitX,
            TutorialFingerDirection.Up => -Vector3.UnitY,
            TutorialFingerDirection.Down => Vector3.UnitY,
            _ => Vector3.Zero,
        };
        var seconds = Shared<UiData>.Get().Tutorial.MoveDuration;
        // The end point is reckoned from the position at this moment, so the transform must be
        // placed before the call.
        swing = Tween.LocalPosition(moved, moved.LocalPosition + direction * Mirror * reach, seconds, Ease.InOutQuad)
            .Repeat(Tween.Endless, CycleMode.Yoyo);
    }
}
