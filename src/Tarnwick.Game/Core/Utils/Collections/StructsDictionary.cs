/*
 * Keeps records in a list and, beside it, a dictionary from each record's key to its position.
 * Every change must keep the two in step, so removal and sorting renumber the positions that
 * moved. Records are structs and come out as copies, so a changed one must be written back through
 * the indexer.
 */
namespace Tarnwick.Game;

/// <summary>A list of records that can also be found by a key which each record carries.</summary>
public sealed class StructsDictionary<TKey, TStruct>
    where TKey : notnull
    where TStruct : struct
{
    private readonly List<TStruct> items;
    private readonly Dictionary<TKey, int> keyToIndex;
    private readonly Func<TStruct, TKey> keyOf;

    public StructsDictionary(Func<TStruct, TKey> keySelectorFunc, int capacity = 0, IEqualityComparer<TKey>? keysComparer = null)
    {
        if (capacity < 0)
            throw new ArgumentOutOfRangeException(nameof(capacity), "Capacity cannot be negative");

        items = new List<TStruct>(capacity);
        keyToIndex = new Dictionary<TKey, int>(capacity, keysComparer);
        keyOf = keySelectorFunc ?? throw new ArgumentNullException(nameof(keySelectorFunc));
    }

    public int Count => items.Count;

    /// <summary>By position, not by key. Replace a record only by one with the same key.</summary>
    public TStruct this[int index]
    {
        get => items[index];
        set
        {
            items[index] = value;
            keyToIndex[keyOf(value)] = index;
        }
    }

    public void Add(TStruct item)
    {
        // Tried before the list grows, so a duplicate key throws with both collections unchanged.
        // Count is the position that the record is about to take.
        if (!keyToIndex.TryAdd(keyOf(item), items.Count))
            throw new InvalidOperationException("An item with the same key already exists");
        items.Add(item);
    }

    public bool ContainsKey(TKey key) => keyToIndex.ContainsKey(key);

    public bool TryGetValue(TKey key, out TStruct item)
    {
        item = TryGetIndex(key, out var index) ? items[index] : default;
        return index >= 0;
    }

    /// <summary>
    /// A miss must give -1, because the default of 0 is a valid position.
    /// </summary>
    public bool TryGetIndex(TKey key, out int index) => (index = keyToIndex.GetValueOrDefault(key, -1)) >= 0;

    public void RemoveAt(int index)
    {
        // The key is read from the record, so this must precede its removal. Removing position 1
        // of 4 then moves the last two records to 1 and 2.
        keyToIndex.Remove(keyOf(items[index]));
        items.RemoveAt(index);
        Reindex(index);
    }

    public void Clear()
    {
        items.Clear();
        keyToIndex.Clear();
    }

    public void SortByKey(IComparer<TKey>? comparer = null)
    {
        comparer ??= Comparer<TKey>.Default;
        items.Sort((left, right) => comparer.Compare(keyOf(left), keyOf(right)));
        Reindex(0);
    }

    private void Reindex(int from)
    {
        for (var i = from; i < items.Count; i++)
            keyToIndex[keyOf(items[i])] = i;
    }
}
