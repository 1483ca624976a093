namespace Tarnwick.Game;

/// <summary>Questions about an animator's clips.</summary>
public static class AnimatorExtensions
{
    /// <summary>In seconds; 0 when there is no such clip.</summary>
    public static float GetClipLength(this Animator animator, string clipName) => animator.FindClip(clipName)?.Length ?? 0;

    public static bool HasClip(this Animator animator, string clipName) => animator.FindClip(clipName) is not null;
}
