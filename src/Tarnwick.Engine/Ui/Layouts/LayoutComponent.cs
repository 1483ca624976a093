namespace Tarnwick.Engine;

/// <summary>A component that has a say in layout, and asks for a new one whenever it is changed or switched.</summary>
public abstract class LayoutComponent : SceneComponent
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private void Invalidate()
    {
        (Object?.Transform as UiRect)?.InvalidateLayout();
        (Object?.Parent?.Transform as UiRect)?.InvalidateLayout();
    }
}
