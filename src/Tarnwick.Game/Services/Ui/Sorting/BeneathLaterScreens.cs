namespace Tarnwick.Game;

/// <summary>
/// Sorts a layer of passing things, such as flights and announcements: in front of the screens that were open when they
/// began, and beneath any screen that opened later, as the HUD that they belong to is.
/// </summary>
internal sealed class BeneathLaterScreens(Canvas canvas, int frontOrder)
{
    private readonly HashSet<UiScreen> screensBefore = [];

    /// <param name="isFirst">Nothing else shows on the layer, so the screens noted for earlier ones no longer matter.</param>
    public void Begin(bool isFirst)
    {
        if (isFirst)
            screensBefore.Clear();
        screensBefore.UnionWith(Shared<UiService>.Get().ActiveScreens);
    }

    public void Sort(bool isAnyShowing)
    {
        int? lowestLater = null;
        if (!isAnyShowing)
            screensBefore.Clear();
        else
        {
            foreach (var screen in Shared<UiService>.Get().ActiveScreens)
            {
                if (!screensBefore.Contains(screen) && screen.Object.Find<Canvas>() is { } screenCanvas)
                    lowestLater = Math.Min(lowestLater ?? int.MaxValue, screenCanvas.SortingOrder);
            }
        }

        canvas.SortingOrder = lowestLater is { } order ? Math.Min(order - 1, frontOrder) : frontOrder;
    }
}
