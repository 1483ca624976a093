/*
 * Lets a sender drive the shown count by hand, and bounces the item. A sender calls
 * EnableFakeCounter, changes the number through ManualUpdate, then calls DisableFakeCounter, which
 * brings back the real count. One tween field serves both the endless and the single bounce, so
 * the two do not overlap.
 */
namespace Tarnwick.Game;

// The item as a place that boosters fly to, and the bounces that draw the eye to it.
public abstract partial class BaseBoosterHudItem : ICollectCurrencyHudElement
{
    private const float TutorialBounceScale = 1.2f;
    private const float TutorialBounceSeconds = 0.75f;
    private const float SingleBounceScale = 1.1f;
    private const float SingleBounceSeconds = 0.25f;

    private readonly List<object> fakesSenders = [];

    private Tween tutorialBounceTween;
    private int fakeCount;

    public bool IsHidden => !Object.IsActive || services.Ui.HasMultipleScreens;

    public Transform FlyTransform => Parts.Icon.Transform;

    public bool IsAutoUpdate => fakesSenders.Count == 0;

    public void EnableFakeCounter(object sender)
    {
        // The first sender takes the snapshot and later ones join the running number: with 3
        // owned, ManualUpdate(2) shows 5.
        if (IsAutoUpdate)
            fakeCount = Count;
        fakesSenders.Add(sender);
    }

    public void DisableFakeCounter(object sender)
    {
        // Removes one entry, so a sender that enabled twice must disable twice; UpdateView returns
        // early until the list is empty.
        fakesSenders.Remove(sender);
        UpdateView();
    }

    public void ManualUpdate(int additionalValue)
    {
        fakeCount += additionalValue;
        // A hidden or locked item keeps its look, though its number is still written.
        if (!IsHidden && !IsLocked)
            SetCounterMode(hasCount: fakeCount > 0);
        UpdateCount(fakeCount);
    }

    public void PlayStepCollectedAnimation() => PlayTutorialBounceOnce();

    public void PlayCollectedAnimation()
    {
        PlayTutorialBounceOnce();
        UpdateView();
    }

    public void StartTutorialBounce()
    {
        StopTutorialBounce();
        tutorialBounceTween = Bounce(TutorialBounceScale, TutorialBounceSeconds, Tween.Endless);
    }

    /// <summary>A bounce that is already running is answer enough.</summary>
    public void PlayTutorialBounceOnce()
    {
        if (!tutorialBounceTween.IsAlive)
            tutorialBounceTween = Bounce(SingleBounceScale, SingleBounceSeconds, cycles: 2);
    }

    public void StopTutorialBounce()
    {
        if (!tutorialBounceTween.IsAlive)
            return;

        tutorialBounceTween.Complete();
        // Wherever the yoyo stood, the next bounce must start from normal size.
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Two yoyo cycles go out and back, so a single bounce takes 2 × 0.25 = 0.5 seconds.
    /// </summary>
    private Tween Bounce(float scale, float seconds, int cycles) =>
        Tween.Scale(Transform, scale, seconds, Ease.InOutSine).Repeat(cycles, CycleMode.Yoyo);
}
