namespace Tarnwick.Game;

/// <summary>The pieces of a racer's lane.</summary>
/// <param name="Trail">The part of the track that the marker has passed.</param>
public sealed record LaneWidgets(Label NameLabel, Label ProgressLabel, UiRect Track, Image Trail, UiRect Marker, Image Avatar);

/// <summary>One racer's lane: the level reached, and a marker that runs along the track from where it was last seen.</summary>
public abstract class LeaderboardItemView<T> : SceneComponent
    where T : LeaderboardProgressData
{
    private const int StarSprite = 83;
    private const float MoveSeconds = 0.5f;
    private const float MoveDelay = 0.5f;

    public required LaneWidgets Widgets { get; init; }

    /// <summary>Its place, from 0.</summary>
    public int Position { get; private set; }

    /// <param name="progressData">Null before the race starts.</param>
    /// <param name="progressOffsetForVisual">The level that a score of 0 stands for.</param>
    public void Init(int position, T? progressData, int progressOffsetForVisual)
    {
        Position = position;
        if (progressData is not null)
        {
            UpdateViewImmediately(position, progressData, progressOffsetForVisual);
            return;
        }

        ShowLevel(progressOffsetForVisual);
        PutMarkerAt(0);
    }

    /// <summary>Leaves the marker where it was last seen, for <see cref="TryUpdateDynamic"/> to start from.</summary>
    public void UpdateViewImmediately(int newPosition, T progressData, int progressOffsetForVisual)
    {
        UpdateView(newPosition, progressData, progressOffsetForVisual);
        PutMarkerAt(progressData.LastProgress);
    }

    public virtual void UpdateView(int newPosition, T progressData, int progressOffsetForVisual)
    {
        Position = newPosition;
        ShowLevel(progressOffsetForVisual + progressData.CurrentProgress);
    }

    /// <returns>False when the score has not changed since it was last drawn.</returns>
    public bool TryUpdateDynamic(T progressData, out Tween dynamicTween)
    {
        dynamicTween = default;
        if (progressData.LastProgress == progressData.CurrentProgress)
            return false;

        PutMarkerAt(progressData.LastProgress);
        var end = CalculatePosition(progressData.CurrentProgress);
        dynamicTween = Tween.AnchoredPosition(Widgets.Marker, Axis.X, end, MoveSeconds, Ease.InOutSine, MoveDelay);
        progressData.LastProgress = progressData.CurrentProgress;
        return true;
    }

    public float CalculatePosition(int progress)
    {
        var inset = Widgets.Marker.Width / 2;
        return Mathf.Lerp(inset, Widgets.Track.Width - inset, Mathf.Clamp01(progress / (float)TournamentEventController.Goal));
    }

    protected void PutMarkerAt(int progress) =>
        Widgets.Marker.AnchoredPosition = Widgets.Marker.AnchoredPosition with { X = CalculatePosition(progress) };

    protected override void OnLateFrame() =>
        Widgets.Trail.FillAmount = Mathf.Clamp01(Widgets.Marker.AnchoredPosition.X / Widgets.Track.Width);

    private void ShowLevel(int level) => Widgets.ProgressLabel.Text = $"{level} <sprite={StarSprite}>";
}

/// <summary>The player's lane.</summary>
public sealed class PlayerLeaderboardItemView : LeaderboardItemView<PlayerProgressData>;

/// <summary>A rival's lane. It belongs to a rank, and changes hands when one rival overtakes another.</summary>
public sealed class BotLeaderboardItemView : LeaderboardItemView<BotProgressData>
{
    private BotProgressData? shownBot;

    public override void UpdateView(int newPosition, BotProgressData progressData, int progressOffsetForVisual)
    {
        base.UpdateView(newPosition, progressData, progressOffsetForVisual);
        if (shownBot == progressData)
            return;

        shownBot = progressData;
        Widgets.NameLabel.Text = progressData.Name;
        PutMarkerAt(progressData.LastProgress);
    }
}
