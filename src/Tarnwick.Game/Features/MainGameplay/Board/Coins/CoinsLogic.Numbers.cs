/*
 * Splits a number into decimal digits and puts the matching meshes on a coin's faces:
 * SetupNumberVisuals blanks every visual, then either ShowNumber switches on the one for that many
 * digits or the hidden-coin logic takes over.
 */
namespace Tarnwick.Game;

public sealed partial class CoinsLogic
{
    private const int HighestShownNumber = 9999;

    /// <summary>Most significant first; a negative number has none.</summary>
    public static int[] GetDigitsFromNumber(int number) => number < 0 ? [] : [.. $"{number}".Select(digit => digit - '0')];

    public static int GetDigitsCountByNumber(int number) => GetDigitsFromNumber(number).Length;

    /// <summary>Shows what a coin of this kind has on its faces: its number, the hidden mark, or nothing.</summary>
    public void SetupNumberVisuals(CoinNumberVisual[] numberVisuals, CoinType type, int tier)
    {
        foreach (var visual in numberVisuals)
        {
            visual.NumberRoot.SetActive(false);
            foreach (var digit in visual.DigitsMeshes)
                digit.Mesh = null;
            foreach (var digit in visual.DigitsBackMeshes)
                digit.Mesh = null;
        }

        if (VisibleTierCoinTypes.Contains(type))
            ShowNumber(numberVisuals, tier);
        else if (type == CoinType.Hidden)
            logic.HiddenCoins.SetupHiddenCoinNumberVisual(numberVisuals);
    }

    private void ShowNumber(CoinNumberVisual[] numberVisuals, int tier)
    {
        // A tier of 12345 shows as 9999 and a tier of 0 as 1, so there are one to four digits, and
        // numberVisuals must be in order of digit count, the one-digit visual first.
        var digits = GetDigitsFromNumber(Math.Clamp(tier, 1, HighestShownNumber));
        var visual = numberVisuals.ElementAtOrDefault(digits.Length - 1)
            ?? throw new InvalidOperationException($"No CoinNumberVisual found for digits count {digits.Length} in coin tier {tier}.");

        visual.NumberRoot.SetActive(true);
        var signs = visualPresetsData.CoinsNumbers.Numbers;
        // Each digit is itself the index into signs, so that table must run from 0 to 9.
        for (var place = 0; place < digits.Length; place++)
            visual.DigitsMeshes[place].Mesh = visual.DigitsBackMeshes[place].Mesh = signs[digits[place]].Mesh;
    }
}
