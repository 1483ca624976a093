namespace Tarnwick.Game;

/// <summary>Destroys its object after a time, or when it is switched off, lest it play again when its parent returns.</summary>
public sealed class SelfRemovingEffect(float seconds) : SceneComponent
{
    protected override void OnEnable() => Tween.Delay(seconds, Object.Destroy, this);

    protected override void OnDisable() => Object.Destroy();
}
