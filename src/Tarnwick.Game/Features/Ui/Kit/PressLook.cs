namespace Tarnwick.Game;

/// <summary>Makes the control on its object dip when pressed, light under the pointer and grey when it is off.</summary>
public sealed class PressLook : SceneComponent
{
    private const float ChangesPerSecond = 14;

    private Control control = null!;
    private float dip;
    private float glow;

    /// <summary>What is scaled. The control's own rectangle stays still, and is left to layouts and tweens.</summary>
    public required UiRect Body { get; init; }

    public Slab? Slab { get; init; }
    public UiGroup? Group { get; init; }

    protected override void OnCreate() => control = Object.Get<Control>();

    protected override void OnLateFrame()
    {
        // Unscaled, since buttons must answer while the game stands still.
        var step = ChangesPerSecond * Time.UnscaledDelta;
        Group?.Greyness = Mathf.MoveTowards(Group.Greyness, control.IsInteractable ? 0 : 1, step);
        Show(Mathf.MoveTowards(dip, control.IsPressed ? 1 : 0, 2 * step), Mathf.MoveTowards(glow, control.IsHovered ? 1 : 0, step));
    }

    protected override void OnEnable()
    {
        Group?.Greyness = control.IsInteractable ? 0 : 1;
        Show(0, 0);
    }

    private void Show(float newDip, float newGlow)
    {
        if ((newDip, newGlow) == (dip, glow))
            return;

        (dip, glow) = (newDip, newGlow);
        Body.LocalScale = new Vector3(Slab is null ? 1 + 0.04f * glow - 0.1f * dip : 1 - 0.04f * dip);
        Slab?.Dip = dip;
        Slab?.Glow = glow;
    }
}
