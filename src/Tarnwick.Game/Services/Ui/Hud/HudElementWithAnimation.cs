namespace Tarnwick.Game;

/// <summary>An element that comes and goes with the clips "Show" and "Hide" of the animator beside it.</summary>
public abstract class HudElementWithAnimation : HudElement
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";
    private const float HideMargin = 0.1f;

    protected HudElementWithAnimation() => AppearType = HudElementAppearType.Custom;

    public float HideDuration => Animator.GetClipLength(HideClip);

    protected Animator Animator => Object.Get<Animator>();

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        if (isShowing)
        {
            Object.SetActive(true);
            Animator.Play(ShowClip);
            return;
        }

        Animator.Play(HideClip);
        Sequence = Tween.Sequence().InsertCallback(HideDuration + HideMargin, () => Object.SetActive(false));
    }
}
