/*
 * Builds the win streak dialog and connects its parts to a WinStreakScreen. Two wells share the
 * lower part, one with the merge demonstration and one with the hint for a player without a
 * streak, and the screen activates one of them by the streak's level. TimerWidth and TimerText are
 * also read by the screen when it fits the pill to its text, so layout and measurement use the
 * same numbers.
 */
namespace Tarnwick.Game;

internal static class WinStreakScreenTemplate
{
    /// <summary>The time left's pill, which a longer time widens.</summary>
    internal const float TimerWidth = 320;

    /// <summary>
    /// The screen stamps three dots in each round, so a lower number here would cut its
    /// demonstration short.
    /// </summary>
    private const int DemonstrationDots = 3;

    /// <summary>Where the time stands in its pill, beside the clock.</summary>
    internal static readonly Insets TimerText = new(Left: 56, Right: 20);

    /// <summary>
    /// In the demonstration, three dots of 88 with two gaps of 22 take 308 of the trough's 520, and
    /// their shift to the left leaves its right end to the reward. The reward's icon is separate
    /// from its tile because the screen scales the icon alone. Its gold picture is replaced
    /// whenever a round begins.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Dialog(title: LocalizationKeys.WinStreakName, out var close,
                Kit.Showcase(Kit.Icon(Art.Flame, 230)),
                Kit.Trough(
                    Kit.Text(TextStyle.Light(44), null, out var timeLeft).Stretched(TimerText),
                    Kit.Icon(Art.Clock, 92).Pinned(Anchor.Left, 6)).Wide(TimerWidth).As(out var timer),
                Kit.Caption(null, out var description, TextStyle.Ink(44)),
                LevelUpWinStreakViewTemplate.Build(out var strip),
                Kit.Well(
                        Kit.Text(TextStyle.Ink(40), "win_streak_merge_for_rewards").Wide(740).Shifted(0, 92),
                        Kit.Trough().Sized(520, 124).Shifted(0, -36),
                        WinStreakTemplates.Dots(DemonstrationDots, size: 88, gap: 22, out var dots).Shifted(-70, -36),
                        WinStreakTemplates.RewardTile(160).Shifted(200, -36),
                        Kit.Icon(Art.StreakGold, 118, out var reward).Shifted(200, -30))
                    .Tall(280).As(out var bonus),
                Kit.Well(
                        WinStreakTemplates.ColdFlame(130).Pinned(Anchor.Left, 110),
                        Kit.Text(TextStyle.Ink(44), "win_streak_start_hint").Stretched(new Insets(190, 16, 30, 16)))
                    .As(out var noBonus))
            .With(new WinStreakScreen
            {
                CloseButton = close,
                LevelUpWinStreakView = strip,
                StreakBonusEnabledRoot = bonus,
                StreakBonusDisabledRoot = noBonus,
                StreakDots = dots,
                RewardIcon = reward,
                TimerRoot = timer,
                LocalizedTimerLabel = timeLeft,
                LocalizedDescriptionLabel = description,
                DescriptionHighlightColor = Color.Hex(0xe2570c),
            });
}
