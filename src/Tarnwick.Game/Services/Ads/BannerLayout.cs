namespace Tarnwick.Game;

/// <summary>Makes room for the banner in a panel at the bottom of the screen. This kind grows taller.</summary>
public class BannerLayout : SceneComponent
{
    public float BannerOffset { get; init; } = Murrel.BannerHeight;

    public void AddOffset() => Shift(BannerOffset);

    public void RemoveOffset() => Shift(-BannerOffset);

    public void InitSize(bool isAdsRemove)
    {
        if (!isAdsRemove)
            AddOffset();
    }

    public void UpdateSize(bool isAdsRemove) => Shift(isAdsRemove ? -BannerOffset : BannerOffset);

    protected virtual void Shift(float offset) => this.Rect.Height += offset;
}

/// <summary>The panel's bottom edge rises; its top stays.</summary>
public sealed class BankBannerLayout : BannerLayout
{
    protected override void Shift(float offset)
    {
        this.Rect.Height -= offset;
        Object.Shifted(0, offset * (1 - this.Rect.Pivot.Y));
    }
}

/// <summary>The whole panel moves up.</summary>
public sealed class UpgradesBannerLayout : BannerLayout
{
    protected override void Shift(float offset) => Object.Shifted(0, offset);
}
