/*
 * Plays one clip to cover the switch and another to uncover it, with delays as long as the clips
 * before each callback. Init must run first, since it reads the lengths that both delays use. The
 * object destroys itself after the hide.
 */
namespace Tarnwick.Game;

/// <summary>Covers a switch of mode with the loading screen.</summary>
public sealed class LoadingTransition : Transition
{
    private float showAnimationLength;
    private float hideAnimationLength;

    public required Label Text1Label { get; init; }
    public required Label Text2Label { get; init; }
    public required Animator Animator { get; init; }

    public override void Init(LoadHandle templateHandle)
    {
        base.Init(templateHandle);
        showAnimationLength = Animator.GetClipLength("Show");
        hideAnimationLength = Animator.GetClipLength("Hide");
    }

    public override void ShowTransition(Action? finishCallback, LoadingPayload? payload)
    {
        SetTexts(payload);
        Animator.Play("Show");
        Tween.Delay(showAnimationLength, finishCallback, this);
    }

    public override void HideTransition(Action? finishCallback)
    {
        Animator.Play("Hide");
        Tween.Delay(hideAnimationLength, Finish, this);

        void Finish()
        {
            // Called while the cover still exists; the texts and the object go only afterwards.
            finishCallback?.Invoke();
            SetTexts(null);
            Object.Destroy();
        }
    }

    /// <summary>
    /// A missing payload or text leaves an empty label.
    /// </summary>
    private void SetTexts(LoadingPayload? payload) => (Text1Label.Text, Text2Label.Text) = (payload?.Text1 ?? "", payload?.Text2 ?? "");
}
