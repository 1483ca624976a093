namespace Tarnwick.Game;

/// <summary>Keeps the saved queue of features that wait to be presented, and opens their screen when nothing else is open.</summary>
public sealed class FeaturePreviewService
{
    private readonly Dictionary<FeaturePreviewType, IPreviewable> previewable = [];
    private SaveData saveData = null!;
    private UiService uiService = null!;

    private List<FeaturePreviewType> Queue => saveData.PendingFeaturePreviews;

    public void Init()
    {
        (saveData, uiService) = (Shared<SaveData>.Get(), Shared<UiService>.Get());
        // The first item of a feature stands for it; a second is not taken.
        foreach (var item in Shared<HudService>.Get().Previewables)
            previewable.TryAdd(item.FeaturePreviewType, item);
    }

    public void TryShow()
    {
        if (uiService.HasActivity)
            return;

        UpdateElements();
        DropFeaturesWithoutItem();
        if (Queue.Count > 0)
            uiService.ShowScreen(UiScreenType.FeaturePreview, isForceShown: true);
    }

    /// <summary>Refuses a feature that has no place on this HUD.</summary>
    public bool TryAddFeatureToPreview(FeaturePreviewType type)
    {
        if (!previewable.ContainsKey(type))
            return false;

        AddFeatureToPreview(type);
        return true;
    }

    public IPreviewable? GetFirstPendingPreviewable() => Queue.Count > 0 ? previewable.GetValueOrDefault(Queue[0]) : null;

    private void UpdateElements()
    {
        foreach (var (type, item) in previewable)
        {
            if (item.ReadyForPreview)
                AddFeatureToPreview(type);
        }
    }

    private void AddFeatureToPreview(FeaturePreviewType type)
    {
        if (!Queue.Contains(type))
            Queue.Add(type);
    }

    // The queue may have been saved by the other edition of the HUD.
    private void DropFeaturesWithoutItem()
    {
        for (var i = Queue.Count - 1; i >= 0; i--)
        {
            if (previewable.ContainsKey(Queue[i]))
                continue;

            Log.Warning($"The preview of {Queue[i]} is dropped: the HUD has no such item.");
            Queue.RemoveAt(i);
        }
    }
}
