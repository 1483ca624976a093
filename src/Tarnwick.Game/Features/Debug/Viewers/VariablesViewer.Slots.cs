/*
 * Draws the board as rows of text cells and counts the groups of special coins. AppendSlots
 * resolves the slots of each row and prints one line per coin level, with Cell turning one slot at
 * one level into text. AppendGroups reads its counts straight from the world. Both write to the
 * shared text builder through Paragraph.
 */
namespace Tarnwick.Game;

public sealed partial class VariablesViewer
{
    private const int SlotsPerRow = 5;

    /// <summary>Draws the board as the player sees it: the far row first, and every stack from its first coin towards the player.</summary>
    private void AppendSlots(List<PackedEntity> slotsEntities, EcsPoolsContext pools)
    {
        var levels = Enumerable.Range(0, Shared<StaticData>.Get().Gameplay.Board.CoinsPerSlotCapacity);
        text.Append("-= Slots =-\n");
        // With 12 slots the chunks are 0–4, 5–9 and 10–11, and the last is printed first.
        foreach (var row in slotsEntities.Chunk(SlotsPerRow).Reverse())
        {
            List<Slot> slots = [];
            foreach (var packed in row)
            {
                // A slot whose entity no longer exists is left out, so the later cells of its row
                // move left.
                if (pools.Slots.TryResolve(packed, out var entity))
                    slots.Add(pools.Slots.Get(entity));
            }

            // A row without live slots gives just an empty line.
            Paragraph(slots is [] ? [] : [.. levels.Select(level => string.Concat(slots.Select(slot => Cell(slot, level, pools))))]);
        }
    }

    private void AppendGroups(EcsWorld world) => Paragraph(
        "- Groups ----------------------------------- ",
        $"  Hidden.... {world.Filter<HiddenCoinsGroup>().Count}",
        $"  Tied...... {world.Filter<TiedCoinsGroup>().Count}",
        $"  Frozen.... {world.Filter<FrozenCoinsGroup>().Count}",
        $"  Box....... {world.Filter<BoxCoinsGroup>().Count}",
        $"  Curtains.. {world.Filter<CurtainGroup>().Count}",
        $"  Cages..... {world.Filter<CageGroup>().Count}",
        $"  CageKeys.. {world.Filter<CageKeyCoin>().Count}");

    /// <summary>
    /// A covered default coin of tier 7 becomes "|D 07 C| ", as wide as the empty cell, which keeps
    /// the columns straight in a fixed-width font. "BUG" marks a listed coin that cannot be read.
    /// </summary>
    private static string Cell(in Slot slot, int level, EcsPoolsContext pools)
    {
        if (level >= slot.CoinsEntities.Count)
            return "|      | ";

        return pools.TryGetCoin(slot, level, out var coin)
            ? $"|{Letter(coin.Type)} {coin.Tier:00} {(coin.IsCovered ? 'C' : ' ')}| "
            : "|  BUG  | ";
    }

    private static char Letter(CoinType type) => type switch
    {
        CoinType.Default => 'D',
        CoinType.Rainbow => 'R',
        CoinType.Hidden => 'H',
        CoinType.Tied => 'T',
        CoinType.Frozen => 'F',
        CoinType.Boxed => 'B',
        CoinType.CageKey => 'K',
        _ => '?',
    };
}
