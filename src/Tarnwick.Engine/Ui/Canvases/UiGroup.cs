namespace Tarnwick.Engine;

/// <summary>Fades, greys or locks its whole tree. Groups within groups add up.</summary>
public sealed class UiGroup : SceneComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>1 drains all colour.</summary>
    public float Greyness { get; set; }

    /// <summary>When off, the controls of the tree still stop taps but do not answer them.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, taps pass through the tree.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>The next group up, as of the last sorting.</summary>
    internal UiGroup? Outer { get; set; }

    internal float AlphaInTree => Mathf.Clamp01(Alpha) * (Outer?.AlphaInTree ?? 1);

    internal float GreynessInTree => MathF.Max(Greyness, Outer?.GreynessInTree ?? 0);

    internal bool BlocksTapsInTree => BlocksTaps && (Outer?.BlocksTapsInTree ?? true);
}
