/*
 * Runs the pending features through one stage: a padlock shakes, gives way to the feature's icon,
 * and a tap sends that icon to its destination. Show starts ShowFeaturePreview, whose sequence
 * calls Unlock midway; the next tap passes through Continue to FlyHome, and the flight ends in
 * Land. Land takes the feature off the saved queue, then closes the screen or starts
 * ShowFeaturePreview for the next one. State decides what a tap does, and showFeatureSequence
 * holds whichever sequence plays now.
 */
namespace Tarnwick.Game;

/// <summary>The picture of one feature in its preview.</summary>
public sealed record FeaturePreviewItem(FeaturePreviewType FeaturePreviewType, Func<SceneObject> Template);

/// <summary>Shakes the padlock off each new feature in turn, and flies its icon to its place on the HUD.</summary>
public sealed class FeaturePreviewScreen : UiScreen
{
    private const float ShakeSeconds = 2;
    private const float PopSeconds = 0.5f;
    private const float HeaderSeconds = 0.3f;
    private const float LeaveSeconds = 0.15f;
    private const float FlightSeconds = 0.5f;
    private const float LightTurnSeconds = 50;
    /// <summary>
    /// Continue adds SpeedPerTap while the scale is below this, so taps lift it from 1 to 3 and
    /// then to 5, and a further tap changes nothing.
    /// </summary>
    private const float TopSpeed = 5;
    private const float SpeedPerTap = 2;
    /// <summary>
    /// The stage holds three children: icon, light and padlock. Index 2 makes the icon the last of
    /// them, in front of the light.
    /// </summary>
    private const int AboveLightIndex = 2;

    private static readonly Vector3 ShakeDegrees = new(0, 0, 30);
    private static readonly Vector3 TextStartScale = new(0.6f);
    private static readonly Vector3 FullTurn = new(0, 0, 360);

    private Services services = null!;
    private SaveData saveData = null!;
    private IPreviewable? currentFeatureElement;
    private SceneObject? currentFeaturePreviewItem;
    private Vector3 defaultFeatureIconPosition;
    private Tween lightRotationTween;
    private Tween showFeatureSequence;

    /// <summary>What a tap does: nothing, hurry, or send the icon home.</summary>
    public enum ScreenState
    {
        None = 0,
        Animation = 1,
        TapToContinue = 2,
    }

    public override UiScreenType ScreenType => UiScreenType.FeaturePreview;
    public ScreenState State { get; private set; }

    public required Button ContinueButton { get; init; }
    public required Transform ContinueLabelTransform { get; init; }

    /// <summary>Anchored at the middle of its parent.</summary>
    public required UiRect FeatureRect { get; init; }

    public required SceneObject PadLock { get; init; }
    public required SceneObject Light { get; init; }
    public required SceneObject HeaderLabel { get; init; }
    public required LocalizedUiTextLabel LocalizedDescriptionLabel { get; init; }
    public required Func<SceneObject> EffectTemplate { get; init; }
    public required Curve BounceCurve { get; init; }
    public required IReadOnlyList<FeaturePreviewItem> Items { get; init; }

    private SceneObject Description => LocalizedDescriptionLabel.Object;

    public override void Init()
    {
        base.Init();
        (services, saveData) = (Shared<Services>.Get(), Shared<SaveData>.Get());
        (defaultFeatureIconPosition, State) = (FeatureRect.LocalPosition, ScreenState.None);
    }

    public override float Show(bool isForceShown)
    {
        showFeatureSequence.Complete();
        Listen(ContinueButton, Continue);
        ShowFeaturePreview();
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        // A preview that is cut short stays in the queue.
        showFeatureSequence.Stop();
        PrepareScreen();
        return base.Hide(isImmediately);
    }

    /// <summary>
    /// Returns the stage to its locked look, both before each feature and on Hide. The last picture
    /// is destroyed here because every preview makes its own from a template.
    /// </summary>
    private void PrepareScreen()
    {
        PadLock.SetActive(true);
        FeatureRect.Object.MoveFirst();
        FeatureRect.LocalPosition = defaultFeatureIconPosition;
        HeaderLabel.Inactive().Scaled(0);
        Description.Inactive().Scaled(0);
        currentFeaturePreviewItem?.Inactive().Destroy();
        currentFeaturePreviewItem = null;
    }

    private void ShowFeaturePreview()
    {
        PrepareScreen();
        // Null when the queue is empty or its first type has no item on the HUD; the screen then
        // closes without starting a sequence.
        if ((currentFeatureElement = services.FeaturePreview.GetFirstPendingPreviewable()) is not { } feature)
        {
            Log.Error("FeaturePreviewScreen: No pending feature preview found.");
            Close();
            return;
        }

        LocalizedDescriptionLabel.ForcedLocalize(feature.Description);
        // First throws when no picture is listed, so every type that can be queued needs an entry
        // in Items.
        currentFeaturePreviewItem = Items.First(item => item.FeaturePreviewType == feature.FeaturePreviewType).Template();
        Attach(currentFeaturePreviewItem, FeatureRect.Object);
        State = ScreenState.Animation;
        // At normal speed the lock shakes for 2 seconds while the tap invitation grows, Unlock
        // runs, icon and header grow until 2.5, and the description until 3.
        showFeatureSequence = Tween.Sequence()
            .Chain(Tween.ShakeRotation(PadLock.Transform, ShakeDegrees, ShakeSeconds))
            .Group(Tween.Scale(ContinueLabelTransform, 1, PopSeconds).From(Vector3.Zero))
            .ChainCallback(Unlock)
            .Chain(Tween.Scale(FeatureRect, 1, PopSeconds, BounceCurve).From(Vector3.Zero))
            .Group(Tween.Scale(HeaderLabel.Transform, 1, HeaderSeconds, BounceCurve).From(TextStartScale))
            .Chain(Tween.Scale(Description.Transform, 1, PopSeconds, BounceCurve).From(TextStartScale));
    }

    private void Unlock()
    {
        PadLock.SetActive(false);
        HeaderLabel.SetActive(true);
        Description.SetActive(true);
        StartLight();
        FeatureRect.Object.SiblingIndex = AboveLightIndex;
        // The effect is attached by its local pose, so the padlock's world position is first
        // turned into this screen's space.
        Attach(EffectTemplate().At(Transform.InverseTransformPoint(PadLock.Transform.Position)), Object);
        SoundHelper.PlayUiSound(SoundId.UIConfetti);
        State = ScreenState.TapToContinue;
        // Taps may have hurried the shake. The reveal returns to normal speed, and from here a tap
        // starts the flight instead.
        showFeatureSequence.TimeScale = 1;
    }

    private void StartLight()
    {
        // The turn goes on from the light's present angle, so it does not jump at the next
        // feature. The endless tween of the last feature is stopped first, or two would turn the
        // same light.
        var angles = Light.Transform.LocalEulerAngles;
        Light.SetActive(true);
        lightRotationTween.Stop();
        lightRotationTween = Tween.LocalEulerAngles(Light.Transform, angles, angles + FullTurn, LightTurnSeconds)
            .Repeat(Tween.Endless, CycleMode.Incremental);
    }

    private void Continue()
    {
        if (State == ScreenState.TapToContinue)
            FlyHome();
        else if (State == ScreenState.Animation && showFeatureSequence is { IsAlive: true, TimeScale: < TopSpeed })
            showFeatureSequence.TimeScale += SpeedPerTap;
    }

    private void FlyHome()
    {
        Light.SetActive(false);
        // Leaving TapToContinue first keeps a second tap from starting another flight; it can only
        // hurry this one. Complete then brings a reveal that was cut short to full scale before
        // the parts shrink.
        State = ScreenState.Animation;
        showFeatureSequence.Complete();

        var feature = currentFeatureElement!;
        // The destination is a world point, while the tween moves the icon within its parent, so
        // the point is converted to the parent's space.
        var home = FeatureRect.Object.Parent!.Rect.LocalPointOver(feature.Destination.WithZ(), UiService.UiCamera);
        showFeatureSequence = Tween.Sequence()
            .Chain(Tween.AnchoredPosition(FeatureRect, home, FlightSeconds))
            .Group(Tween.Scale(ContinueLabelTransform, 0, LeaveSeconds))
            .Group(Tween.Scale(Description.Transform, 0, LeaveSeconds))
            .ChainCallback(() => Land(feature));
    }

    private void Land(IPreviewable feature)
    {
        // The type must leave the queue before ShowFeaturePreview runs, since that reads the first
        // entry and would present the same feature again.
        feature.IsAvailable = true;
        feature.UpdatePreviewData();
        saveData.PendingFeaturePreviews.Remove(feature.FeaturePreviewType);
        if (saveData.PendingFeaturePreviews.Count == 0)
            Close();
        else
            ShowFeaturePreview();
    }

    private static void Attach(SceneObject child, SceneObject parent) =>
        child.OnLayer(parent.Layer).SetParent(parent, keepWorldPose: false);
}
