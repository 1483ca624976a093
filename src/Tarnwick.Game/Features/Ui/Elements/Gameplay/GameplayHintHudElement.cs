/*
 * Shows one short text at a time and takes it away when its time is up. ShowText sets the text and
 * starts the entry effects, Run counts the time down, and ResetText either blanks the label or
 * starts the exit effects. IsShowingText guards the whole cycle.
 */
namespace Tarnwick.Game;

/// <summary>A line of praise over the board, whose letters hop in and shrink away.</summary>
public sealed class GameplayHintHudElement : HudElement
{
    /// <summary>
    /// GameplayHintTemplate registers its effects under these four names, and Start finds them by
    /// the same ones.
    /// </summary>
    internal const string ScaleStart = "scale_start";
    internal const string BounceStart = "bounce_start";
    internal const string ScaleEnd = "scale_end";
    internal const string BounceEnd = "bounce_end";

    private float currentShowingTime;

    public override HudElementType HudElementType => HudElementType.GameplayHint;

    public required LocalizedUiTextLabel LocalizedLabel { get; init; }
    public required TextEffects TextEffect { get; init; }
    public float ShowingTime { get; init; } = 2;

    public bool IsShowingText { get; private set; }

    public override void Init()
    {
        base.Init();
        ResetText(isEffectNeeded: false);
    }

    public override void Show()
    {
        base.Show();
        ResetText(isEffectNeeded: false);
    }

    public override void Run()
    {
        // The time is taken off only while a text shows, since the first condition cuts the second
        // short.
        if (IsShowingText && (currentShowingTime -= Time.Delta) <= 0)
            ResetText(isEffectNeeded: true);
    }

    /// <summary>Ignored while another text shows.</summary>
    /// <param name="text">Already in the player's language.</param>
    /// <param name="overridePosition">How far from its usual place the text stands.</param>
    public void ShowText(string text, Vector3 overridePosition = default)
    {
        if (IsShowingText)
            return;

        LocalizedLabel.Rect.AnchoredPosition = overridePosition.XY;
        LocalizedLabel.ForcedLocalize(text, isText: true);
        // Comes after the new text is set and before the effects start, so they work on the new
        // letters.
        TextEffect.Refresh();
        TextEffect.Start(ScaleStart);
        TextEffect.Start(BounceStart);
        TextEffect.Apply();
        (IsShowingText, currentShowingTime) = (true, ShowingTime);
    }

    /// <summary>
    /// With the effect, the text counts as gone while its letters are still shrinking, so a new one
    /// may replace it at once.
    /// </summary>
    public void ResetText(bool isEffectNeeded)
    {
        if (!isEffectNeeded)
        {
            LocalizedLabel.ForcedLocalize(" ", isText: true);
            TextEffect.Refresh();
        }
        else if (IsShowingText)
        {
            TextEffect.Start(ScaleEnd);
            TextEffect.Start(BounceEnd);
        }

        (IsShowingText, currentShowingTime) = (false, 0);
    }
}
