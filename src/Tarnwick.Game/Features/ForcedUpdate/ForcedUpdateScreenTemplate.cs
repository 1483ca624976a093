/*
 * Assembles the update dialog and hands its two buttons and the "update_required" caption to a
 * ForcedUpdateScreen. That caption becomes HardModeRoot, so it is seen only in hard mode, while
 * "update_available" stays in both.
 */
namespace Tarnwick.Game;

internal static class ForcedUpdateScreenTemplate
{
    public static SceneObject Build()
    {
        var screen = Kit.Dialog(title: "update_title", out var close,
            Kit.Showcase(Kit.Icon(Art.Update, size: 280)),
            Kit.Caption("update_available"),
            Kit.Caption("update_required", TextStyle.Ink() with { Color = Tone.Danger.Lip }).As(out var hardModeRoot),
            Kit.Button(Tone.GoOn, "update_confirm", out var update));
        screen.Get<Canvas>().SortingOrder = CoverOrder.ForcedUpdate;
        screen.Get<Animator>().DefaultClip = "Show";
        return screen.With(new ForcedUpdateScreen { CloseButton = close, UpdateButton = update, HardModeRoot = hardModeRoot });
    }
}
