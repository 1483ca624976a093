namespace Tarnwick.Game;

/// <summary>
/// Sorts a layer of passing things, such as flights and announcements: in front of the screens that were open when they
/// began, and beneath any screen that opened later, as the HUD that they belong to is.
/// </summary>
internal sealed class BeneathLaterScreens(Canvas canvas, int frontOrder)
{
    private readonly HashSet<UiScreen> screensBefore = [];

    /// <summary>The screens that opened after the first of the things now showing began.</summary>
    public IEnumerable<UiScreen> LaterScreens => Shared<UiService>.Get().ActiveScreens.Where(screen => !screensBefore.Contains(screen));

    /// <param name="isFirst">Nothing else shows on the layer, so the screens noted for earlier ones no longer matter.</param>
    public void Begin(bool isFirst)
    {
        if (isFirst)
            screensBefore.Clear();
        screensBefore.UnionWith(Shared<UiService>.Get().ActiveScreens);
    }

    /// <param name="isBeneath">Whether the layer goes beneath the later screens, or stays in front, where it keeps clear of them itself.</param>
    public void Sort(bool isAnyShowing, bool isBeneath = true)
    {
        int? lowestLater = null;
        if (!isAnyShowing)
            screensBefore.Clear();
        else if (isBeneath)
        {
            foreach (var screen in LaterScreens)
            {
                if (screen.Object.Find<Canvas>() is { } screenCanvas)
                    lowestLater = Math.Min(lowestLater ?? int.MaxValue, screenCanvas.SortingOrder);
            }
        }

        canvas.SortingOrder = lowestLater is { } order ? Math.Min(order - 1, frontOrder) : frontOrder;
    }
}
