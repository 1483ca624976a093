/*
 * Shows the number of lives on a heart and follows the player's resources for as long as it is
 * enabled. OnEnable subscribes and also reads the number, since changes made while it was disabled
 * went unheard. Each later change of lives rewrites the number, restarts the pulse and raises
 * Changed, which LivesScreen uses to renew its price.
 */
namespace Tarnwick.Game;

/// <summary>A big heart with the number of lives on it.</summary>
public sealed class LivesIcon : SceneComponent
{
    private Tween liveCollectedSequence;

    public required UiRect LivesIconRoot { get; init; }
    public required Label LivesCountLabel { get; init; }

    /// <summary>The lives have changed while it was in sight.</summary>
    public event Action? Changed;

    private static ResourcesController Resources => Shared<RuntimeData>.Get().Resources;

    /// <summary>
    /// The text scales with the heart: a size of 300 gives a font size of 126 and an upward shift
    /// of 9.
    /// </summary>
    public static SceneObject Build(float size, out LivesIcon icon) =>
        Kit.Showcase(Kit.Icon(Art.Heart, size)
                .Holding(Kit.Label(TextStyle.On(Tone.Danger, size * 0.42f), out var count).Wide(size).Shifted(0, size * 0.03f))
                .As(out var heart))
            .With(new LivesIcon { LivesIconRoot = heart.Rect, LivesCountLabel = count }, out icon);

    protected override void OnEnable()
    {
        Resources.ResourceUpdated += OnResourceUpdated;
        LivesCountLabel.SetNumber(Resources[ResourceType.Lives]);
    }

    protected override void OnDisable()
    {
        Resources.ResourceUpdated -= OnResourceUpdated;
        // Completing the pulse leaves the heart at scale 1 instead of stuck partway.
        liveCollectedSequence.Complete();
    }

    private void OnResourceUpdated(ResourceType resourceType)
    {
        if (resourceType != ResourceType.Lives)
            return;

        LivesCountLabel.SetNumber(Resources[ResourceType.Lives]);
        // Two pulses must not drive the same scale, so the old one ends before the new one starts.
        liveCollectedSequence.Stop();
        liveCollectedSequence = Tween.Sequence()
            .Chain(Tween.Scale(LivesIconRoot, 1.15f, 0.2f, Ease.OutCubic))
            .Chain(Tween.Scale(LivesIconRoot, 1, 0.15f, Ease.OutQuad));
        Changed?.Invoke();
    }
}
