namespace Tarnwick.Game;

/// <summary>A button that clicks again and again, ever faster, for as long as it is held.</summary>
public sealed class UpgradeButton : Button
{
    private const float DueWithin = 1e-4f;

    private int pressIndex;
    private float currentPressCooldown;
    private bool wasPressed;

    public event Action? OnPress;
    public event Action? OnRelease;

    /// <summary>It then reports only that it went down and came up.</summary>
    public bool IsHoldingDisabled { get; set; }

    /// <summary>The seconds before each click; the last repeats.</summary>
    public IReadOnlyList<float> PressCooldown { get; init; } = [0, 0.5f, 0.35f, 0.25f, 0.1f];

    public bool IsHolding { get; private set; }

    protected override void OnStart() => currentPressCooldown = PressCooldown[0];

    protected override void OnFrame()
    {
        if (IsHoldingDisabled)
            ReportEdges();
        else if (IsHolding = IsPressed)
            Hold();
        else
            LetGo();
    }

    private void ReportEdges()
    {
        if (wasPressed == IsPressed)
            return;

        wasPressed = IsPressed;
        (wasPressed ? OnPress : OnRelease)?.Invoke();
    }

    private void Hold()
    {
        currentPressCooldown -= Time.Delta;
        if (currentPressCooldown > DueWithin)
            return;

        Click();
        OnPress?.Invoke();
        pressIndex = Math.Min(pressIndex + 1, PressCooldown.Count - 1);
        currentPressCooldown = PressCooldown[pressIndex];
    }

    private void LetGo()
    {
        if (pressIndex > 0)
            OnRelease?.Invoke();
        (pressIndex, currentPressCooldown) = (0, PressCooldown[0]);
    }
}
