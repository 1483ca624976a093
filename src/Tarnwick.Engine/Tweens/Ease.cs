namespace Tarnwick.Engine;

/// <summary>The named curves along which a tween can run. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad, InQuad, InOutQuad,
    OutCubic, InCubic, InOutCubic,
    OutQuart, InQuart, InOutQuart,
    OutQuint, InQuint, InOutQuint,
    OutSine, InSine, InOutSine,
    OutExpo, InExpo, InOutExpo,
    OutCirc, InCirc, InOutCirc,
    OutBack, InBack, InOutBack,
    OutElastic, InElastic, InOutElastic,
    OutBounce, InBounce, InOutBounce,
    Linear,
}
