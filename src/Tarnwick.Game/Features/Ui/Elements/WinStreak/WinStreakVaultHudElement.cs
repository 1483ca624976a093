/*
 * Shows the vault as empty or filled, by whether RuntimeData holds any streak gold, and swells and
 * tilts it when gold lands. Show sets the look, and PlayCollectedAnimation sets it again before it
 * animates.
 */
namespace Tarnwick.Game;

/// <summary>Holds the streak's gold until the level is won.</summary>
public sealed class WinStreakVaultHudElement : HudElement
{
    private static readonly Vector3 Tilt = new(0, 0, 6);

    private Tween collectedSequence;

    public override HudElementType HudElementType => HudElementType.WinStreakVault;

    public required Transform RootTransform { get; init; }
    public required SceneObject EmptyStateRoot { get; init; }
    public required SceneObject HasAnyResourceStateRoot { get; init; }

    public override void Show()
    {
        base.Show();
        UpdateVisualState();
    }

    public override void Shutdown()
    {
        // Completing the sequence, rather than stopping it midway, leaves the root upright and at
        // scale 1.
        collectedSequence.Complete();
        base.Shutdown();
    }

    public void UpdateVisualState()
    {
        var hasGold = RuntimeData.Resources[ResourceType.WinStreakGold] > 0;
        EmptyStateRoot.SetActive(!hasGold);
        HasAnyResourceStateRoot.SetActive(hasGold);
    }

    public void PlayCollectedAnimation()
    {
        UpdateVisualState();
        // A landing during the 0.4 s of a running sequence (0.15 up, 0.25 back) still updates the
        // look but does not start the motion again.
        if (collectedSequence.IsAlive)
            return;

        collectedSequence = Tween.Sequence()
            .Chain(Tween.Scale(RootTransform, 1.2f, 0.15f))
            .Group(Tween.LocalEulerAngles(RootTransform, Vector3.Zero, Tilt, 0.15f, Ease.InQuad))
            .Chain(Tween.Scale(RootTransform, 1, 0.2f, Ease.OutBack))
            .Group(Tween.LocalEulerAngles(RootTransform, Tilt, Vector3.Zero, 0.25f, Ease.OutBack));
    }
}
