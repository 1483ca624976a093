namespace Tarnwick.Game;

/// <summary>One step of the win-streak strip.</summary>
public sealed class LevelUpWinStreakItem : SceneComponent
{
    // By then the screen has been given its own order.
    private const float SortingDelay = 0.01f;

    public required Image Icon { get; init; }
    public Image? BackImage { get; init; }
    public required Image DoneImage { get; init; }

    /// <summary>Lifts the icon above the effects that play behind it.</summary>
    public void AddCanvas(int sortingOrder)
    {
        var canvas = Icon.Object.Find<Canvas>() ?? Icon.Object.Add(new Canvas());
        Tween.Delay(SortingDelay, () =>
        {
            (canvas.OverridesSorting, canvas.SortingLayer) = (true, SortingLayer.Ui);
            canvas.SortingOrder = canvas.RootCanvas.SortingOrder + sortingOrder;
        }, canvas);
    }

    public Tween Show(bool immediate)
    {
        if (immediate)
        {
            MarkDone();
            return Tween.Sequence();
        }

        return Tween.Sequence()
            .Chain(Tween.Scale(Icon.Transform, 1.15f, 0.3f, Ease.InCubic))
            .Chain(Tween.Scale(Icon.Transform, 1, 0.2f, Ease.OutBack))
            .ChainCallback(MarkDone, this);
    }

    private void MarkDone()
    {
        BackImage?.Object.SetActive(true);
        DoneImage.Object.SetActive(true);
    }
}
