/*
 * Lays out the win-streak strip: a caption with a label for the locked state, a bar, and one flame
 * for each step along it. Step places the flames by the same fractions that the view uses for its
 * fill, so the bar ends near the flame of the level reached. The two effects are passed as
 * functions, so each spawn builds a fresh node. The spawn effect reuses the embers' settings, but
 * throws 18 particles at once instead of a steady stream.
 */
namespace Tarnwick.Game;

internal static class LevelUpWinStreakViewTemplate
{
    /// <summary>
    /// LevelUpWinStreakView divides by the number of rewards in GameplayData, so fill and flames
    /// agree only while that number equals this one.
    /// </summary>
    private const int Steps = 3;
    private const float BarWidth = 690;
    private const float BarShift = -20;
    private const float BarY = -38;
    private const int EffectOrder = 5;

    // They flicker about the flame and die before they reach the caption above it.
    private static readonly ParticleEffect Embers = new()
    {
        Rate = 14,
        Life = (0.4f, 0.7f),
        Shape = EmitterShape.Circle,
        Radius = (16, 36),
        Speed = (10, 30),
        Push = new Vector3(0, 50, 0),
        Look = ParticleLook.Spark,
        Size = (20, 36),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
        Colors = [Palette.Gold, Tone.Bonus.Face, Tone.Danger.Face],
    };

    public static SceneObject Build(out LevelUpWinStreakView view)
    {
        // The list is needed because the items are read twice, for the tree and for the view. A
        // lazy query would build a second set of steps that is not in the tree.
        var items = Enumerable.Range(1, Steps).Select(Step).ToList();
        return Kit.Well(
                Ui.Row(24,
                    Kit.Text(TextStyle.Ink(36), LocalizationKeys.WinStreakName).FitContent(height: false),
                    Kit.Text(TextStyle.Ink(36), null, out var locked).FitContent(height: false)).Pinned(Anchor.Center, 0, 66),
                Kit.Bar(out var fill, 52, Art.OrangeBar).Wide(BarWidth).Pinned(Anchor.Center, BarShift, BarY))
            .Tall(200)
            .Holding(items.Select(item => item.Object))
            .With(new LevelUpWinStreakView
            {
                LockedLabel = locked,
                WinStreakProgressImage = fill,
                Items = items,
                StreakEffect = () => Effect(Embers),
                SpawnEffect = () => Effect(Embers with { Rate = 0, Burst = 18, Speed = (260, 520), Drag = 4, Push = default }),
            }, out view);
    }

    /// <summary>
    /// Level 1 of 3 lies at -20 + 690 * (1/3 - 0.5) - 14 = -149 and level 3 at 311. The flames grow
    /// with the level: 86, 96, 106.
    /// </summary>
    private static LevelUpWinStreakItem Step(int level) =>
        Ui.Node("Step",
                Ui.Node(new Image(Art.Glow) { Color = Palette.Gold }, out var back).Sized(170).Inactive(),
                Kit.Icon(Art.Flame, 76 + 10 * level, out var icon)
                    .Holding(Kit.Icon(Art.Done, 46, out var done).Pinned(Anchor.BottomRight, -12, 16).Inactive()))
            .Pinned(Anchor.Center, BarShift + BarWidth * ((float)level / Steps - 0.5f) - 14, BarY + 4)
            .Add(new LevelUpWinStreakItem { Icon = icon, BackImage = back, DoneImage = done });

    private static SceneObject Effect(ParticleEffect effect) =>
        Ui.Node("StreakEffect").With(new SortingGroup { SortingOrder = EffectOrder }).With(new ParticleEmitter(effect)).OnLayer(Layers.Ui);
}
