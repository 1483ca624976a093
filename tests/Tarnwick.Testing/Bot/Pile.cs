namespace Tarnwick.Testing;

/// <summary>A coin as a player sees it: one that is face down or boxed has the number 0.</summary>
internal readonly record struct SeenCoin(CoinType Type, int Number, int Group = 0, bool IsCovered = false)
{
    public bool CanMerge => !IsCovered && Type is CoinType.Default or CoinType.Tied;
}

/// <summary>One slot's stack in the bot's mind. It never changes; a move makes new ones.</summary>
internal sealed class Pile
{
    private const float RunCost = 10;
    private const float BurialCost = 5;
    private const float FoundationWorth = 0.04f;

    private readonly SeenCoin[] coins;

    public Pile(int slot, int capacity, SeenCoin[] coins)
    {
        (Slot, Room, this.coins) = (slot, capacity - coins.Length, coins);

        var foundation = 0;
        for (var index = 0; index < coins.Length; index++)
        {
            var (coin, below) = (coins[index], index > 0 ? coins[index - 1] : default);
            TopLength = coin == below ? TopLength + 1 : 1;
            Runs += coin == below || (coin.CanMerge && below.CanMerge && coin.Number == below.Number) ? 0 : 1;
            foundation += Runs == 1 ? 1 : 0;
            Key = unchecked((Key + (((int)coin.Type * 1000 + coin.Number) * 2 + (coin.IsCovered ? 1 : 0))) * 1_000_003);
        }

        Tidiness = FoundationWorth * foundation * foundation - RunCost * Runs - BurialCost * Math.Max(Runs - 1, 0);
    }

    public int Slot { get; }
    public int Room { get; }
    public int Runs { get; }

    /// <summary>How many coins a tap would lift.</summary>
    public int TopLength { get; }

    /// <summary>Equal for piles that look the same.</summary>
    public long Key { get; }

    /// <summary>Higher for fewer runs, fewer of them buried, and a longer one at the bottom.</summary>
    public float Tidiness { get; }

    public IReadOnlyList<SeenCoin> Coins => coins;
    public bool IsEmpty => coins.Length == 0;
    public SeenCoin Top => IsEmpty ? default : coins[^1];
    public bool IsMerging => Room == 0 && Runs == 1 && Top.CanMerge;

    /// <summary>Its top coin is about to turn over, or to fly to its cage.</summary>
    public bool IsRevealing => !Top.IsCovered && Top.Type is CoinType.Hidden or CoinType.CageKey;

    private int Capacity => Room + coins.Length;

    /// <summary>How many coins two taps would move onto that pile.</summary>
    public int CountMovableTo(Pile target)
    {
        if (target == this || Top.IsCovered || !Suits(target.Top))
            return 0;

        var isWhole = Top.Type is CoinType.Tied or CoinType.Boxed;
        return isWhole && target.Room < TopLength ? 0 : Math.Min(TopLength, target.Room);
    }

    public Pile Without(int count) => new(Slot, Capacity, coins[..^count]);

    public Pile With(SeenCoin coin, int count)
    {
        SeenCoin[] stack = [.. coins, .. Enumerable.Repeat(coin, count)];
        var number = Array.FindLast(stack, other => other.Type != CoinType.Rainbow);
        for (var index = stack.Length - 1; number.CanMerge && index >= 0 && !stack[index].IsCovered; index--)
        {
            if (stack[index].Type == CoinType.Rainbow)
                stack[index] = new SeenCoin(CoinType.Default, number.Number);
            else if (stack[index] != number)
                break;
        }

        return new Pile(Slot, Capacity, stack);
    }

    private bool Suits(SeenCoin below) => (Top.Type, below.Type) switch
    {
        (CoinType.None or CoinType.Frozen or CoinType.Hidden or CoinType.CageKey, _) or (_, CoinType.CageKey or CoinType.Hidden) => false,
        (_, CoinType.None or CoinType.Rainbow or CoinType.Boxed) or (CoinType.Rainbow or CoinType.Boxed, _) => true,
        _ => Top.Number == below.Number,
    };
}
