/*
 * Keeps a packed list of matching entities up to date without searching the world. The pools named
 * in the condition call Review whenever an entity gains or loses their component, and a changed
 * result adds or removes that entity. While any enumerator is open, such changes are queued, and
 * closing the last one replays them in order. A walk can therefore still meet an entity that has
 * stopped matching.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// The entities that meet one condition, in order of joining; a hole is filled from the end.
/// While it is walked its members stay as they are, and the changes follow when the outermost walk ends.
/// </summary>
public sealed class EcsFilter : IEnumerable<int>
{
    private readonly EcsPool[] required;
    private readonly EcsPool[] forbidden;
    private readonly List<int> members = [];
    private readonly List<(int Entity, bool Joins)> deferred = [];
    /// <summary>
    /// Indexed by entity. Matches is the latest result, queued changes included; Position means
    /// something only while the entity is in the list.
    /// </summary>
    private (bool Matches, int Position)[] seats = [];
    private int[] sortKeys = [];
    private int walks;

    internal EcsFilter(EcsWorld world, EcsPool[] required, EcsPool[] forbidden)
    {
        (World, this.required, this.forbidden) = (world, required, forbidden);
        // Union gives each pool once, so a pool never lists this filter twice.
        foreach (var pool in required.Union(forbidden))
            pool.Watchers.Add(this);
    }

    public EcsWorld World { get; }

    public int Count => members.Count;

    public int this[int position] => members[position];

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Puts the members in the order of rising keys.</summary>
    public EcsFilter Reorder(Func<int, int> keyOf)
    {
        Growth.Reach(ref sortKeys, Count);
        for (var i = 0; i < Count; i++)
            sortKeys[i] = keyOf(members[i]);
        // Sorts the list's own storage along with the keys, at once even during a walk. Members
        // with equal keys may change places.
        sortKeys.AsSpan(0, Count).Sort(CollectionsMarshal.AsSpan(members));
        // Removal finds its hole through these positions, so they must follow the new order.
        for (var i = 0; i < Count; i++)
            seats[members[i]].Position = i;
        return this;
    }

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool IsOver(EcsPool[] otherRequired, EcsPool[] otherForbidden) =>
        AreSame(required, otherRequired) && AreSame(forbidden, otherForbidden);

    internal void Review(int entity)
    {
        Growth.Reach(ref seats, entity);
        var matches = Matches(entity);
        if (matches == seats[entity].Matches)
            return;

        // Set even when the change is queued, so joins and departures of one entity alternate and
        // replay correctly.
        seats[entity].Matches = matches;
        if (walks > 0)
            deferred.Add((entity, matches));
        else
            Apply(entity, matches);
    }

    private static bool AreSame(EcsPool[] left, EcsPool[] right) => left.Length == right.Length && !left.AsSpan().ContainsAnyExcept(right);

    private bool Matches(int entity)
    {
        foreach (var pool in required)
        {
            if (!pool.Has(entity))
                return false;
        }

        foreach (var pool in forbidden)
        {
            if (pool.Has(entity))
                return false;
        }

        // Deletion clears the alive flag before the pools are unmarked. Otherwise an entity with A
        // and B could briefly join "A without B" when B goes first.
        return World.IsAlive(entity);
    }

    private void Apply(int entity, bool joins)
    {
        if (joins)
        {
            seats[entity].Position = members.Count;
            members.Add(entity);
            return;
        }

        // Removing 4 from [4, 7, 9] moves 9 into its place and gives [9, 7]. If the entity is
        // itself the last, the move changes nothing.
        var (hole, last) = (seats[entity].Position, members[^1]);
        members[hole] = last;
        seats[last].Position = hole;
        members.RemoveAt(members.Count - 1);
    }

    private void EndWalk()
    {
        if (--walks > 0)
            return;

        foreach (var (entity, joins) in deferred)
            Apply(entity, joins);
        deferred.Clear();
    }

    /// <summary>One walk; it holds the filter until it is disposed.</summary>
    public struct Enumerator : IEnumerator<int>
    {
        private EcsFilter? filter;
        private int position = -1;

        internal Enumerator(EcsFilter filter)
        {
            this.filter = filter;
            filter.walks++;
        }

        public readonly int Current => filter!.members[position];

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// After disposal the comparison with null is false, so the walk stays ended.
        /// </summary>
        public bool MoveNext() => ++position < filter?.Count;

        public void Reset() => position = -1;

        public void Dispose()
        {
            filter?.EndWalk();
            // A second Dispose on this enumerator then does not lower the count of walks again.
            filter = null;
        }
    }
}
