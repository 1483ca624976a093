namespace Tarnwick.Game;

/// <summary>A place for one reward on a product's card.</summary>
public sealed class RewardView(RewardInfo info, SceneObject root, Image image, Label label)
{
    /// <summary>The id of a view that takes the first reward of its type which has no view of its own.</summary>
    public const int AnyId = -1;

    public RewardInfo RewardInfo { get; private set; } = info;
    public SceneObject Root => root;
    public Image Image => image;
    public Label Label => label;

    /// <summary>Shows each reward in its view and hides the other views. A reward without a view is not shown.</summary>
    public static void Fill(RewardView[] views, IEnumerable<Reward> rewards)
    {
        var unused = views.ToHashSet();
        foreach (var reward in rewards)
        {
            var view = Array.Find(views, candidate => candidate.RewardInfo == reward.RewardInfo)
                ?? Array.Find(views, candidate => candidate.RewardInfo == new RewardInfo(reward.Type, AnyId));
            if (view is null)
                continue;

            view.Show(reward);
            unused.Remove(view);
        }

        foreach (var view in unused)
            view.Root.SetActive(false);
        views.FirstOrDefault()?.Root.Parent?.Find<RewardRowRoom>()?.ShareOut(views);
    }

    private void Show(Reward reward)
    {
        RewardInfo = reward.RewardInfo;
        root.SetActive(true);
        label.Text = reward.PrettyRewardValue;
        if (Shared<RewardsService>.Get().TryFindRewardIcon(reward, out var icon))
            image.Sprite = icon;
    }
}
