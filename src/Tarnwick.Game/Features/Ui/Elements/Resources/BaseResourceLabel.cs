/*
 * Draws one resource from RuntimeData and redraws it when the amount changes. Senders registered
 * through EnableFakeCounter freeze these updates; meanwhile ManualUpdate and UpdateFakeCurrency
 * move a separate amount. Once the last sender has left through DisableFakeCounter, the label
 * jumps to the real amount and follows it again.
 */
namespace Tarnwick.Game;

/// <summary>The counter of one resource. While icons fly to it, it counts their arrivals instead of the real amount.</summary>
public class BaseResourceLabel(HudElementType hudElementType, ResourceType resourceType) : HudElement, ICollectCurrencyHudElement
{
    protected readonly ResourcesData ResourcesData = null!;

    private readonly List<object> fakesSenders = [];
    /// <summary>
    /// The real amount last drawn, which Run compares with the current one to spare needless
    /// redraws.
    /// </summary>
    private int previousCurrency;

    public override HudElementType HudElementType => hudElementType;

    public required Label ResourceLabel { get; init; }
    public required Transform FlyTransform { get; init; }

    /// <summary>The resource's picture stands inside the text.</summary>
    public bool IsWithIcon { get; init; }

    public int Currency => RuntimeData.Resources[resourceType];
    public int FakeCurrency { get; private set; }
    public IReadOnlyList<object> FakesSenders => fakesSenders;
    public bool IsAutoUpdate => fakesSenders.Count == 0;
    public bool IsHidden => !Object.IsActive;

    public override void UpdateView()
    {
        if (IsAutoUpdate)
            CustomUpdateView();
    }

    public override void Run()
    {
        if (IsInited && IsAutoUpdate && previousCurrency != Currency)
            CustomUpdateView();
    }

    public virtual void CustomUpdateView()
    {
        if (!IsInited)
            return;

        previousCurrency = Currency;
        if (IsWithIcon)
            ResourceLabel.SetText($"<sprite index={ResourcesData[resourceType].SpriteIndex}> {Amounts.Text(previousCurrency)}");
        else
            ResourceLabel.SetNumber(previousCurrency, Amounts.Marks);
    }

    public void UpdateText(string text) => ResourceLabel.Text = text;

    /// <summary>A sender that freezes the counter twice must thaw it twice.</summary>
    public void EnableFakeCounter(object sender)
    {
        // Only the first sender takes the snapshot. If 100 has already grown to 110 through
        // arrivals, a second sender must not throw those 10 away.
        if (IsAutoUpdate)
            FakeCurrency = Currency;
        fakesSenders.Add(sender);
    }

    public void DisableFakeCounter(object sender)
    {
        // Remove takes out one entry, so the counter stays frozen while another sender, or a
        // second entry of the same one, remains.
        fakesSenders.Remove(sender);
        if (IsAutoUpdate)
            ResourceLabel.SetNumber(previousCurrency = Currency, Amounts.Marks);
    }

    public void ManualUpdate(int additionalValue)
    {
        // Shows all that has gathered, including amounts added silently by UpdateFakeCurrency.
        UpdateFakeCurrency(additionalValue);
        ResourceLabel.SetNumber(FakeCurrency, Amounts.Marks);
    }

    /// <summary>Adds to the frozen amount without showing it yet.</summary>
    public void UpdateFakeCurrency(int value) => FakeCurrency += value;

    public virtual void PlayCollectedAnimation() { }

    public virtual void PlayStepCollectedAnimation() { }
}
