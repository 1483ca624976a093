namespace Tarnwick.Game;

/// <summary>A screen that comes and goes with the clips "Show" and "Hide" of the animator beside it.</summary>
public abstract class UiScreenWithAnimation : UiScreen
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";
    private const float HideMargin = 0.1f;

    public float ShowDuration => Animator.GetClipLength(ShowClip);

    protected Animator Animator => Object.Get<Animator>();

    public override float Show(bool isForceShown)
    {
        base.Show(isForceShown);
        Animator.Play(ShowClip);
        return ShowDuration;
    }

    public override float Hide(bool isImmediately)
    {
        Animator.Play(HideClip, isImmediately ? 1 : 0);
        return isImmediately ? 0 : Animator.GetClipLength(HideClip) + HideMargin;
    }
}
