/*
 * Maps prefab ids to templates, filled by Init and read when pools are made; the indexer throws on
 * an unknown id, so callers that may hold one ask Contains first.
 */
namespace Tarnwick.Game;

/// <summary>Knows the template behind each <see cref="PrefabId"/>.</summary>
public sealed partial class PrefabsLookup : DataSection
{
    private readonly Dictionary<int, Template> templates = [];

    public Template this[int prefabId] =>
        templates.GetValueOrDefault(prefabId) ?? throw new KeyNotFoundException($"There is no template for {PrefabId.NameOf(prefabId)}.");

    public override void Init()
    {
        // Add throws on a repeated id, so without this a second Init would fail at its first
        // entry.
        templates.Clear();
        Add(PrefabId.TempSoundSource, TempSoundSourceTemplate.Build);
        AddBoards();
        AddCoins();
        AddMainMenuCoins();
        AddCoinGroups();
        AddCovers();
        Add(PrefabId.CoinsOffer, CoinsOfferTemplate.Build);
        Add(PrefabId.HammerVisual, HammerTemplate.Build);
        AddTutorialFingers();
        Add(PrefabId.PopupText, PopupTextTemplate.Build);
        AddWorldPanels();
        AddEffects();
    }

    /// <summary>
    /// A live view of the keys: adding a template while enumerating it makes the enumeration throw.
    /// </summary>
    public IEnumerable<int> GetIds() => templates.Keys;

    public bool Contains(int prefabId) => templates.ContainsKey(prefabId);

    /// <summary>An id may be listed only once.</summary>
    public void Add(int prefabId, Template template) => templates.Add(prefabId, template);
}
