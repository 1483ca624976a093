/*
 * Fills the coin and mechanic lists and holds the number, or the random choice, that goes with a
 * mechanic. UpdateView sets the range and rebuilds both lists from the visual presets; clicks on
 * the spawned buttons are passed on as events. The tier buttons, wired in OnCreate, go through
 * ToggleRandomTier and ChangeTier, which update the panel first and then raise their event.
 * SetTier and SetRandomTierActive change state and colours silently.
 */
namespace Tarnwick.Game;

// The lists of coins and mechanics, and the number that a mechanic is to be dealt with.
public sealed partial class ToolsPanel
{
    /// <summary>
    /// One button is made per entry, in this order. Curtain is listed twice, once under the rules
    /// and once forced, while Cage is offered only as forced.
    /// </summary>
    private static readonly (FeatureType Feature, bool IsIgnoreRules)[] Mechanics =
    [
        (FeatureType.RainbowCoins, false), (FeatureType.HiddenCoins, false), (FeatureType.TiedCoins, false),
        (FeatureType.FrozenCoins, false), (FeatureType.BoxCoins, false), (FeatureType.Curtain, false),
        (FeatureType.Curtain, true), (FeatureType.Cage, true),
    ];

    private readonly List<SceneObject> spawnedButtons = [];
    /// <summary>
    /// Until UpdateView sets a range, plus gives Math.Min(2, 1) = 1 and minus gives Math.Max(0, 1)
    /// = 1, so the number stays at 1.
    /// </summary>
    private int currentTier = 1;
    private int minTier = 1;
    private int maxTier = 1;

    public event Action<int>? OnCoinButtonClicked;

    /// <summary>With the feature, and whether it is to ignore the rules of the deal.</summary>
    public event Action<FeatureType, bool>? OnMechanicButtonClicked;

    public event Action<bool>? OnRandomTierToggled;
    public event Action<int>? OnTierChanged;

    public required SceneObject CoinButtonsContainer { get; init; }
    public required Template CoinButtonTemplate { get; init; }
    public required SceneObject MechanicButtonsContainer { get; init; }
    public required Template MechanicButtonTemplate { get; init; }

    /// <summary>Stand in for the lists until they are built.</summary>
    public required SceneObject[] EmptyListNotes { get; init; }

    /// <summary>
    /// Chooses a random number, despite its name; MechanicTierButton goes back to the fixed one.
    /// </summary>
    public required TierControl MechanicDefaultTierButton { get; init; }
    public required TierControl MechanicTierButton { get; init; }
    public required TierControl MechanicTierPlusButton { get; init; }
    public required TierControl MechanicTierMinusButton { get; init; }

    public bool IsRandomTier { get; private set; } = true;

    public int GetCurrentTier() => currentTier;

    /// <summary>Lists the coins from one number to the other, and the mechanics.</summary>
    public void UpdateView(int minTier, int maxTier)
    {
        (this.minTier, this.maxTier) = (minTier, maxTier);
        // Resets the choice without raising OnTierChanged or OnRandomTierToggled, so a listener
        // that needs the new values must read them after the call.
        SetTier(minTier);
        SetRandomTierActive(true);

        DestroyAll(spawnedButtons);
        var presets = Shared<VisualPresetsData>.Get();
        // Both ends are included: 3 to 5 tries three coins. If minTier is above maxTier, no coin
        // is listed, but the mechanics still are.
        for (var tier = minTier; tier <= maxTier; tier++)
            AddCoinButton(tier, presets);
        foreach (var (feature, isIgnoreRules) in Mechanics)
            AddMechanicButton(feature, isIgnoreRules, presets);
        foreach (var note in EmptyListNotes)
            note.SetActive(false);
    }

    private void AddCoinButton(int tier, VisualPresetsData presets)
    {
        // A tier without visual data gets no button, so the list can have gaps.
        if (presets.GetDefaultCoinVisualData(tier) is not { } visual)
            return;

        var button = Spawn(CoinButtonTemplate, CoinButtonsContainer, () => OnCoinButtonClicked?.Invoke(tier));
        button.Get<ToolCoinButton>().Init(visual.Icon, tier);
    }

    private void AddMechanicButton(FeatureType feature, bool isIgnoreRules, VisualPresetsData presets)
    {
        var button = Spawn(MechanicButtonTemplate, MechanicButtonsContainer, () => OnMechanicButtonClicked?.Invoke(feature, isIgnoreRules));
        // Without visual data the button stays usable and keeps the template's empty icon.
        if (presets.GetFeatureVisualData(feature) is { } visual)
            button.FindInTree<Image>(includeInactive: true)?.Sprite = visual.Icon;
        button.FindInTree<Label>(includeInactive: true)?.Text = isIgnoreRules ? "Forced" : "";
    }

    /// <summary>
    /// Every list button must be made here: being in spawnedButtons is what lets the next
    /// UpdateView remove it.
    /// </summary>
    private SceneObject Spawn(Template template, SceneObject container, Action onClick)
    {
        var button = template().OnLayer(container.Layer);
        button.Get<Button>().Clicked += onClick;
        container.Holding(button);
        spawnedButtons.Add(button);
        return button;
    }

    private void ToggleRandomTier(bool isRandom)
    {
        SetRandomTierActive(isRandom);
        OnRandomTierToggled?.Invoke(isRandom);
    }

    /// <summary>
    /// Expects a number already clamped by the caller. At the limit, say 7 of 7, plus passes 7
    /// again, which still turns random off and raises the event.
    /// </summary>
    private void ChangeTier(int tier)
    {
        SetTier(tier);
        SetRandomTierActive(false);
        OnTierChanged?.Invoke(tier);
    }

    private void SetTier(int tier) => MechanicTierButton.Label.SetNumber(currentTier = tier);

    private void SetRandomTierActive(bool isRandom)
    {
        IsRandomTier = isRandom;
        MechanicDefaultTierButton.Image.Color = ButtonColor(isRandom);
        MechanicTierButton.Image.Color = ButtonColor(!isRandom);
        MechanicDefaultTierButton.Label.Color = TextColor(isRandom);
        MechanicTierButton.Label.Color = MechanicTierPlusButton.Label.Color = MechanicTierMinusButton.Label.Color = TextColor(!isRandom);
    }

    /// <summary>One of the buttons that choose the number.</summary>
    public sealed record TierControl(Button Button, Graphic Image, Label Label);
}
