namespace Tarnwick.Game;

/// <summary>Fits its rectangle into the part of the screen that nothing covers.</summary>
public sealed class UiSafeArea : SceneComponent
{
    public bool IsConformX { get; init; } = true;
    public bool IsConformY { get; init; } = true;
    public bool IsIgnoreBottom { get; init; }

    /// <summary>Makes every canvas count taller by as much as is cut off at the top.</summary>
    public bool IsUpdateReferenceResolution { get; init; }

    public void Fit(Rect safeArea, Vector2 screen)
    {
        var (min, max) = (safeArea.Min / screen, safeArea.Max / screen);
        if (!IsConformX)
            (min.X, max.X) = (0, 1);
        if (!IsConformY)
            (min.Y, max.Y) = (0, 1);

        if (!IsIgnoreBottom)
            this.Rect.AnchorMin = min;
        this.Rect.AnchorMax = max;
        if (!IsUpdateReferenceResolution)
            return;

        foreach (var scaler in Scene.FindAll<CanvasScaler>(includeInactive: true))
        {
            if (scaler.Object.Find<IgnoreSafeAreaReferenceResolution>() is null)
                scaler.ReferenceResolution *= new Vector2(1, 2 - max.Y);
        }
    }

    protected override void OnCreate() => Fit(App.Display.SafeArea, App.Display.Size);
}

/// <summary>Keeps the reference resolution of the scaler beside it, whatever the safe area.</summary>
public sealed class IgnoreSafeAreaReferenceResolution : SceneComponent;
