using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Game;

/// <summary>The one-line forms in which designers write boards.</summary>
public static partial class BoardNotation
{
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// <c>"open*5 free 200@6 locked"</c>: five open slots, one that a tap opens, one that costs 200 gold until level 6, one locked.
    /// </summary>
    /// <exception cref="FormatException">A word is none of these.</exception>
    public static SlotsSnapshot ParseSlots(string text) => new() { SlotsStates = [.. text.Split(' ', Words).SelectMany(ParseSlotWord)] };

    /// <summary>
    /// <c>"1x6 | 2x3 1x4 | | tied:3x2#1"</c>: bars part the slots, whose runs stand bottom first as number x count, with a coin type
    /// in front and a group behind where they have one. Slots that are left out are empty.
    /// </summary>
    /// <exception cref="FormatException">A run is not of this form, or there are more slots than a board has.</exception>
    public static CoinsPacksSnapshot ParseCoins(string text)
    {
        var stacks = text.Split('|');
        if (stacks.Length > BoardData.SlotsCount)
            throw new FormatException($"Expected at most {BoardData.SlotsCount} slots, found {stacks.Length}.");

        return new CoinsPacksSnapshot
        {
            PacksPerSlot = [.. Enumerable.Range(0, BoardData.SlotsCount).Select(slot => ParseStack(stacks.ElementAtOrDefault(slot) ?? ""))],
            StagedGroups = [],
            Curtains = [],
            Cages = [],
        };
    }

    private static CoinsPacks ParseStack(string text) => new() { Packs = Array.ConvertAll(text.Split(' ', Words), ParseRun) };

    private static IEnumerable<SlotStateData> ParseSlotWord(string word)
    {
        if (SlotWord().Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"Expected open, free, locked or price@level, found \"{word}\".");

        var state = parts["state"].Value switch
        {
            "open" => SlotState.Opened,
            "free" => SlotState.Free,
            "locked" => SlotState.Locked,
            _ => SlotState.Purchaseable,
        };
        var slot = new SlotStateData { State = state, Price = Number(parts["price"], 0), OpenAtPlayerLevel = Number(parts["level"], -1) };
        return Enumerable.Range(0, Number(parts["times"], 1)).Select(_ => slot.Copy());
    }

    private static CoinsPackData ParseRun(string word)
    {
        var match = RunWord().Match(word);
        var (parts, type) = (match.Groups, CoinType.Default);
        if (!match.Success || (parts["type"].Success && !Enum.TryParse(parts["type"].Value, ignoreCase: true, out type)))
            throw new FormatException($"Expected a run such as 3x4 or tied:3x2#1, found \"{word}\".");

        return new CoinsPackData(type, Number(parts["number"], 0), Number(parts["group"], 0), Number(parts["count"], 0));
    }

    private static int Number(Group part, int absent) => part.Success ? int.Parse(part.Value, CultureInfo.InvariantCulture) : absent;

    [GeneratedRegex(@"^((?<state>open|free|locked)|(?<price>[0-9]{1,6})@(?<level>[0-9]{1,4}))(\*(?<times>[0-9]{1,2}))?$")]
    private static partial Regex SlotWord();

    [GeneratedRegex("^((?<type>[a-zA-Z]+):)?(?<number>-?[0-9]{1,5})x(?<count>[0-9]{1,2})(#(?<group>[0-9]{1,4}))?$")]
    private static partial Regex RunWord();
}
