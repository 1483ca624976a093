namespace Tarnwick.Game;

/// <summary>Knows the template behind each <see cref="PrefabId"/>. Each group is listed beside the templates that it names.</summary>
public sealed partial class PrefabsLookup : DataSection
{
    private readonly Dictionary<int, Template> templates = [];

    public Template this[int prefabId] =>
        templates.GetValueOrDefault(prefabId) ?? throw new KeyNotFoundException($"There is no template for {PrefabId.NameOf(prefabId)}.");

    public override void Init()
    {
        templates.Clear();
        AddSoundSources();
        AddBoards();
        AddCoins();
        AddMainMenuCoins();
        AddCoinGroups();
        AddCovers();
        AddCoinsOffer();
        AddBoosterVisuals();
        AddTutorialFingers();
        AddPopupText();
        AddWorldPanels();
        AddEffects();
    }

    public IEnumerable<int> GetIds() => templates.Keys;

    public bool Contains(int prefabId) => templates.ContainsKey(prefabId);

    /// <summary>An id may be listed only once.</summary>
    public void Add(int prefabId, Template template) => templates.Add(prefabId, template);

    partial void AddSoundSources();
    partial void AddBoards();
    partial void AddCoins();
    partial void AddMainMenuCoins();
    partial void AddCoinGroups();
    partial void AddCovers();
    partial void AddCoinsOffer();
    partial void AddBoosterVisuals();
    partial void AddTutorialFingers();
    partial void AddPopupText();
    partial void AddWorldPanels();
    partial void AddEffects();
}
