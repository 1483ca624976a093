/*
 * Converts between the text that tests write for a slot and the game's board snapshot, in both
 * directions. Parse sends the slots in order through one Reader, which splits each text into words
 * with a regex and gathers groups, curtains, cages and keys from the whole board. Cages are joined
 * to their keys only after the last slot, since a key may lie in a later slot than its cage. Write
 * goes the other way for one slot: it lays the packs out as single coins and cuts them into words
 * wherever the coin changes or a cover starts or ends.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Testing;

/// <summary>
/// A slot's stack as tests write it, bottom first: <c>"2x1 4x3"</c> is one 2 under three 4s. Special runs are <c>tied:3x2</c>,
/// <c>hidden:3x2</c>, <c>rainbow:0x1</c>, <c>frozen:3x2</c> and <c>boxed:3x2</c>, or <c>frozen(1):3x2</c> with other than three hits left.
/// <c>curtain(5,2)[3x4]</c> opens after two merges into a 5, and <c>cage(1)[3x3]</c> with the coin <c>key(1)</c>.
/// </summary>
public static partial class StackNotation
{
    /// <summary>
    /// Hits left when the text gives no number. ReadRun assumes it and WriteRun leaves it out, so
    /// both must use the same value.
    /// </summary>
    private const int UsualStage = 3;

    /// <summary>Slots that are left out are empty.</summary>
    public static CoinsPacksSnapshot Parse(params string[] stacks)
    {
        // One reader serves the whole board, so that group ids stay unique across slots and a key
        // can be matched with a cage elsewhere.
        var reader = new Reader();
        // ToArray makes the reading happen here. Left lazy, the reader's lists would still be
        // empty when they are copied below.
        var packs = Enumerable.Range(0, BoardData.SlotsCount)
            .Select(slot => reader.Read(slot, stacks.ElementAtOrDefault(slot) ?? "")).ToArray();
        return new CoinsPacksSnapshot
        {
            PacksPerSlot = packs,
            StagedGroups = [.. reader.Stages],
            Curtains = [.. reader.Curtains],
            Cages = [.. reader.Cages.Select(reader.WithKey)],
        };
    }

    /// <summary>
    /// Writes one slot bottom first. For coins 2, 4, 4, 4 with no covers, the run ends at 1 and
    /// again at 4, which gives "2x1 4x3". An empty slot gives an empty string.
    /// </summary>
    public static string Write(CoinsPacksSnapshot board, int slot)
    {
        var covers = Covers(board, slot).ToList();
        // With a count of 1 each, coins compare by what they are and not by pack size, and list
        // positions match the covers' coin indexes. Neighbouring packs of equal coins therefore
        // come out as one word.
        var coins = board.PacksPerSlot![slot].Packs.SelectMany(pack => Enumerable.Repeat(pack with { Count = 1 }, pack.Count)).ToList();
        List<string> words = [];
        for (int start = 0, end = 1; end <= coins.Count; end++)
        {
            var closesCover = covers.Exists(cover => cover.End == end);
            // The test for the last coin must come first, as it keeps coins[end] within the list.
            // A key always ends its run, because each key word carries its own cage number.
            var isRunOver = end == coins.Count || coins[end] != coins[start] || coins[start].CoinType == CoinType.CageKey;
            if (!isRunOver && !closesCover && !covers.Exists(cover => cover.Start == end))
                continue;

            // Where no cover starts here, Find gives a default tuple whose null Opening adds
            // nothing to the word.
            var opening = covers.Find(cover => cover.Start == start).Opening;
            words.Add($"{opening}{WriteRun(board, coins[start] with { Count = end - start }, slot, start)}{(closesCover ? "]" : "")}");
            start = end;
        }

        return string.Join(' ', words);
    }

    /// <summary>
    /// The covers of one slot as ranges of coin indexes, with End just past the last covered coin.
    /// A missing list counts as empty. A curtain is written with the hits it still needs: an
    /// initial stage of 3 at stage 1 gives 2.
    /// </summary>
    private static IEnumerable<(int Start, int End, string Opening)> Covers(CoinsPacksSnapshot board, int slot)
    {
        foreach (var curtain in board.Curtains?.Where(curtain => curtain.SlotIndex == slot) ?? [])
        {
            var opening = $"curtain({curtain.CoinTier},{curtain.InitialStage - curtain.Stage})[";
            yield return (curtain.StartCoinIndex, curtain.StartCoinIndex + curtain.CoinsCount, opening);
        }

        foreach (var cage in board.Cages?.Where(cage => cage.SlotIndex == slot) ?? [])
            yield return (cage.StartCoinIndex, cage.StartCoinIndex + cage.CoinsCount, $"cage({cage.Id})[");
    }

    /// <summary>
    /// The start index matters only for a key: the coin does not hold its cage's id, so the cage is
    /// found by the slot and index where its key lies.
    /// </summary>
    private static string WriteRun(CoinsPacksSnapshot board, CoinsPackData run, int slot, int start)
    {
        if (run.CoinType == CoinType.CageKey)
            return $"key({board.Cages?.FirstOrDefault(cage => cage.KeySlotIndex == slot && cage.KeyCoinIndexInSlot == start).Id})";

        // The stage is null without any staged groups and 0 when no group matches, as for tied
        // coins. Neither is written as a number.
        var stage = board.StagedGroups?.FirstOrDefault(group => group.GroupId == run.GroupId).Stage;
        var hits = stage is null or 0 or UsualStage ? "" : $"({stage})";
        var kind = run.CoinType == CoinType.Default ? "" : $"{run.CoinType.ToString().ToLowerInvariant()}{hits}:";
        return $"{kind}{run.CoinTier}x{run.Count}";
    }

    /// <summary>
    /// The order of the alternatives matters: a named opening must be tried before a run, which
    /// would otherwise swallow it. "curtain(5,2)[3x4]" splits into the opening, the run "3x4" and a
    /// lone "]", which a run may not contain.
    /// </summary>
    [GeneratedRegex(@"(?<name>curtain|cage|key)\((?<first>\d+)(,(?<second>\d+))?\)\[?|\]"
        + @"|((?<kind>\w+)(\((?<hits>\d+)\))?:)?(?<run>[^\s\]]+)")]
    private static partial Regex Word();

    private static int Number(Group part, int absent) => part.Success ? int.Parse(part.Value, CultureInfo.InvariantCulture) : absent;

    private sealed class Reader
    {
        /// <summary>
        /// Where each key lies, by cage id. Read fills it, and WithKey may look in it only once
        /// every slot has been read.
        /// </summary>
        private readonly Dictionary<int, (int Slot, int Index)> keys = [];
        /// <summary>
        /// Raised before use, so the first group is 1 and 0 is left for coins without a group.
        /// </summary>
        private int lastGroupId;

        public List<StagedCoinsSnapshot> Stages { get; } = [];
        public List<CurtainSnapshot> Curtains { get; } = [];
        public List<CageSnapshot> Cages { get; } = [];

        public CageSnapshot WithKey(CageSnapshot cage) => keys.TryGetValue(cage.Id, out var key)
            ? cage with { KeySlotIndex = key.Slot, KeyCoinIndexInSlot = key.Index }
            : throw new FormatException($"Cage {cage.Id} has no key.");

        /// <summary>
        /// Reads one slot from the bottom up and adds its covers and keys to the reader's shared
        /// state.
        /// </summary>
        public CoinsPacks Read(int slot, string text)
        {
            List<CoinsPackData> packs = [];
            // An opening knows where its cover starts but not how long it is, so it leaves this
            // action for the "]" to finish. In "2x1 curtain(5,2)[3x4]" the curtain opens at height
            // 1 and closes at height 5, so it covers 4 coins from index 1. Only one action is
            // kept, so covers cannot nest.
            Action<int>? closeCover = null;
            foreach (var word in Word().Matches(text).Select(match => match.Groups))
            {
                // The height counts the coins laid before this word, so it is also the index of
                // the next coin.
                var (height, first) = (packs.Sum(pack => pack.Count), Number(word["first"], 0));
                switch (word["name"].Value)
                {
                    case "curtain":
                        var hits = Number(word["second"], 1);
                        closeCover = top => Curtains.Add(new CurtainSnapshot(slot, height, top - height, first, hits, Stage: 0));
                        break;
                    case "cage":
                        // WithKey replaces the two zeros with the key's slot and index.
                        closeCover = top => Cages.Add(new CageSnapshot(slot, height, top - height, first, 0, 0));
                        break;
                    case "key":
                        keys[first] = (slot, height);
                        packs.Add(new CoinsPackData(CoinType.CageKey, CoinTier: 0, GroupId: 0, Count: 1));
                        break;
                    // A word with neither a name nor a run is the "]", which falls through to the
                    // default case.
                    case "" when word["run"].Success:
                        packs.Add(ReadRun(word));
                        break;
                    default:
                        (closeCover ?? throw new FormatException($"No cover is open in \"{text}\"."))(height);
                        break;
                }
            }

            return new CoinsPacks { Packs = [.. packs] };
        }

        private CoinsPackData ReadRun(GroupCollection word)
        {
            // The hits are left out here, so "frozen(1):3x2" goes to the board notation as
            // "frozen:3x2" and the 1 is read separately below.
            var kind = word["kind"].Success ? $"{word["kind"]}:" : "";
            var run = BoardNotation.ParseCoins($"{kind}{word["run"]}").PacksPerSlot![0].Packs[0];
            // Each such run gets a group of its own, so two neighbouring runs of the same kind and
            // number stay apart.
            if (run.CoinType is CoinType.Tied or CoinType.Frozen or CoinType.Boxed)
                run.GroupId = ++lastGroupId;

            var hits = Number(word["hits"], UsualStage);
            // The initial stage is at least the usual one: "(1)" gives 3 with 1 left, and "(5)"
            // gives 5 with 5 left.
            if (run.CoinType is CoinType.Frozen or CoinType.Boxed)
                Stages.Add(new StagedCoinsSnapshot(run.GroupId, Math.Max(hits, UsualStage), hits));
            return run;
        }
    }
}
