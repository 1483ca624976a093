namespace Tarnwick.Game;

/// <summary>One of the dots that count the merges to a streak reward.</summary>
public sealed class WinStreakCoreHudPoint : SceneComponent
{
    public required Image FillImage { get; init; }
    public Tween FillSequence { get; private set; }
    public Transform Fill => FillImage.Transform;

    public bool IsFilled
    {
        get => FillImage.Object.IsActive;
        set => FillImage.Object.SetActive(value);
    }

    /// <summary>Stamps the fill down from that size. Gives the sequence, for the caller to add to.</summary>
    public Tween Stamp(float startScale, float delay = 0)
    {
        FillSequence.Complete();
        IsFilled = true;
        (FillImage.Color, Fill.LocalScale) = (Color.White.WithAlpha(0), new Vector3(startScale));
        return FillSequence = Tween.Sequence(delay, target: this)
            .Chain(Tween.Alpha(FillImage, 1, 0.075f))
            .Group(Tween.Scale(Fill, 1, 0.3f, Ease.OutBack));
    }

    public void Shrink()
    {
        FillSequence.Complete();
        FillSequence = Tween.Scale(Fill, 0, 0.12f, Ease.InQuad);
    }
}
