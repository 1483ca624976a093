/*
 * Lays out the chest screens and times their clips; the two Build methods differ only in title,
 * tone, chest art and screen class. The constructor builds the tree and keeps the nodes that the
 * clips move. Animate then attaches the clips and the screen, which has to exist first because the
 * clips call its methods. The Show clip drops the chest to its waiting place, and the Open clip
 * starts from there, lowers it and swaps the closed picture for the opened one.
 */
namespace Tarnwick.Game;

/// <summary>The chest drops in, rocks until it is tapped, then crouches and bursts open below its rewards.</summary>
internal sealed class RewardChestScreenTemplate
{
    private const float ChestSize = 520;
    private const float ChestWaitsAt = -230;
    private const float ChestOpensAt = -440;
    private const float Landing = 0.4f;
    /// <summary>
    /// At 0.5 - 0.05 = 0.45 s into the Open clip, the lid lifts just before the first reward
    /// leaves.
    /// </summary>
    private const float Burst = BaseRewardChestScreen.StartFlyDelay - 0.05f;

    /// <summary>
    /// The chest node is the parent of both pictures, so moving or squashing it carries whichever
    /// one is active.
    /// </summary>
    private readonly SceneObject root, chest, closed, opened, rays, hint, celebration;
    private readonly RewardScreenWidgets widgets;
    private readonly Button tap;
    private readonly UiGroup group;

    private RewardChestScreenTemplate(string titleKey, Tone tone, Sprite closedChest, Sprite openChest)
    {
        // A point without size, half a chest above the place where the chest's bottom rests when
        // it opens: -440 + 260 = -180.
        var mouth = Ui.Node("Mouth").Sized(0).Shifted(0, ChestOpensAt + ChestSize / 2).Rect;
        root = Kit.Dimmed(titleKey, out group,
            RewardScreenTemplate.Spotlight().As(out rays),
            RewardScreenTemplate.Header(titleKey, tone, out var header).Shifted(0, 660),
            Ui.Node("Chest", Rocking(Kit.Icon(closedChest, ChestSize)).As(out closed),
                Kit.Icon(openChest, ChestSize).Inactive().As(out opened))
                .Sized(ChestSize).Pivoted(Anchor.Bottom).As(out chest),
            Ui.Node("Celebration", Kit.Sparkles(460), Kit.Confetti().Shifted(0, -300)).Shifted(0, 160).Inactive().As(out celebration),
            mouth.Object,
            RewardScreenTemplate.Stage(240, out var stage),
            Kit.Text(TextStyle.Light(64), "reward_tap_to_open").Shifted(0, -480).As(out hint),
            Ui.Node("OpenChest").Stretched().With(new Button(), out tap),
            Kit.Button(Tone.GoOn, "ui_continue", out var next).Shifted(0, -620));
        // The views wait at the mouth and are hung on the stage when they are activated, which is
        // why these two transforms differ here.
        widgets = new RewardScreenWidgets(header, next, mouth, stage, RewardScreenTemplate.BuildView);
    }

    public static SceneObject BuildCalendar()
    {
        var look = new RewardChestScreenTemplate("reward_calendar_title", Tone.Neutral, Art.ChestBlue, Art.ChestBlueOpen);
        return look.Animate(
            new RewardCalendarChestScreen { Widgets = look.widgets, GetRewardButton = look.tap, CardVfxTemplate = CardSparkles });
    }

    public static SceneObject BuildRace()
    {
        var look = new RewardChestScreenTemplate("reward_race_title", Tone.Booster, Art.ChestRoyal, Art.ChestRoyalOpen);
        return look.Animate(
            new RewardCoinRaceChestScreen { Widgets = look.widgets, GetRewardButton = look.tap, CardVfxTemplate = CardSparkles });
    }

    private static SceneObject CardSparkles() => Kit.Sparkles(150).OnLayer(Layers.Ui);

    private static SceneObject Rocking(SceneObject picture)
    {
        // Still for 0.9 s, then a swing that dies out by 1.46 s. It turns only the closed picture
        // and has its own animator, so it does not compete with the clips that move and squash the
        // chest.
        var rock = new AnimationClip("Rock", 1.6f) { IsLooping = true }
            .Turn(picture.Rect, Axis.Z, (0.9f, 0), (1, 5), (1.12f, -5), (1.24f, 4), (1.36f, -2), (1.46f, 0));
        return picture.With(new Animator(rock) { DefaultClip = "Rock" });
    }

    /// <summary>
    /// Darkened recolours the root's first child, so the dimming graphic has to stay first in the
    /// tree.
    /// </summary>
    private SceneObject Animate(BaseRewardChestScreen screen) =>
        RewardScreenTemplate.Darkened(root)
            .With(new Animator(Drop(screen), Open(screen), FadeOut("Hide"), FadeOut(BaseRewardChestScreen.HideOpenedAnimationName)))
            .With(screen);

    /// <summary>
    /// The chest stretches at 0.35 s, lands at 0.4 s and is flattest at 0.48 s. The clip has to end
    /// in the pose that Open begins with (chest at ChestWaitsAt, height 1, hint at full scale), or
    /// the chest would jump at the tap.
    /// </summary>
    private AnimationClip Drop(BaseRewardChestScreen screen) =>
        Squash(new AnimationClip("Show", 0.7f), (Landing - 0.05f, 1.1f), (Landing + 0.08f, 0.78f), (0.6f, 1.06f), (0.7f, 1))
            .Fade(group, (0, 0), (0.15f, 1))
            .LocalPosition(chest.Rect, Axis.Y, (0, 700), (0.2f, 440), (Landing, ChestWaitsAt))
            .Scale(rays.Rect, (Landing, 0), (0.7f, 1))
            .Scale(hint.Rect, (0.5f, 0), (0.7f, 1))
            .Event(0.05f, screen.OnChestIntro)
            .Event(Landing, screen.OnChestTouchGround);

    /// <summary>
    /// The chest reaches its lower place at 0.35 s, crouches to 0.7 of its height at 0.37 s and
    /// rebounds to 1.1 at 0.53 s. Squash adds 0.7 of the lost height to the width, so the crouch is
    /// 1 + 0.3 * 0.7 = 1.21 wide. The rays climb to the stage's height, to end up around the
    /// rewards.
    /// </summary>
    private AnimationClip Open(BaseRewardChestScreen screen) =>
        Squash(new AnimationClip(BaseRewardChestScreen.OpenAnimationName, 0.9f), (0, 1), (Burst - 0.08f, 0.7f), (Burst + 0.08f, 1.1f),
            (0.75f, 1))
            .LocalPosition(chest.Rect, Axis.Y, (0, ChestWaitsAt), (Burst - 0.1f, ChestOpensAt))
            .Scale(opened.Rect, (Burst, 1), (0.9f, 0.8f))
            .LocalPosition(opened.Rect, Axis.Y, (Burst, ChestSize / 2), (0.9f, ChestSize * 0.3f))
            .LocalPosition(rays.Rect, Axis.Y, (Burst, 0), (0.9f, widgets.RewardFlyTransform.AnchoredPosition.Y))
            .Scale(hint.Rect, (0, 1), (0.12f, 0))
            .Event(0.05f, screen.OnChestStartOpen)
            .Event(Burst, LiftLid)
            .Event(Burst + 0.2f, screen.OnChestAfterOpen);

    /// <summary>
    /// With the 0.1 s margin that BaseRewardChestScreen adds, the HideOpened clip makes for a hide
    /// of 0.25 s.
    /// </summary>
    private AnimationClip FadeOut(string name) => new AnimationClip(name, 0.15f).Fade(group, (0, 1), (0.15f, 0));

    // The chest grows as much wider as it grows lower.
    private AnimationClip Squash(AnimationClip clip, params (float Time, float Height)[] keys) =>
        clip.Track(() => chest.Rect.LocalScale.Y, height => chest.Rect.LocalScale = new Vector3(1 + (1 - height) * 0.7f, height, 1), keys);

    /// <summary>
    /// Called midway through the rebound, so the exchange of pictures falls within the chest's
    /// quickest change of shape.
    /// </summary>
    private void LiftLid()
    {
        closed.SetActive(false);
        opened.SetActive(true);
        celebration.SetActive(true);
    }
}
