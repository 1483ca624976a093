namespace Tarnwick.Game;

/// <summary>Makes a sign on the board breathe, to draw the eye.</summary>
public sealed class Throb : SceneComponent
{
    private const float BeatsPerSecond = 1.3f;

    private Renderer sign = null!;

    /// <summary>The share by which it grows.</summary>
    public float Swell { get; init; }

    /// <summary>The share by which it fades.</summary>
    public float Dimming { get; init; }

    protected override void OnCreate() => sign = Object.Get<Renderer>();

    protected override void OnLateFrame()
    {
        var beat = 0.5f - 0.5f * float.CosPi(2 * BeatsPerSecond * Time.Scaled);
        Transform.LocalScale = new Vector3(1 + Swell * beat);
        sign.Tint = sign.Tint.WithAlpha(1 - Dimming * beat);
    }
}
