namespace Tarnwick.Game;

/// <summary>A band of light that crosses a picture now and then.</summary>
public static class Gleam
{
    private const float SweepSeconds = 2.5f;

    public static Tween Start(Image picture, float restSeconds, float delay = 0) =>
        Tween.Sequence(delay, picture)
            .Chain(Tween.Value(0, 1, SweepSeconds, shine => picture.Shine = shine))
            .ChainDelay(restSeconds)
            .Repeat(Tween.Endless);
}
