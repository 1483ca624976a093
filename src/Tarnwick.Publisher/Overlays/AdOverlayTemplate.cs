using static Tarnwick.Publisher.OverlayLook;

namespace Tarnwick.Publisher;

internal static class AdOverlayTemplate
{
    public static SceneObject Build(AdKind kind)
    {
        var isRewarded = kind == AdKind.Rewarded;
        var backdrop = new Shape { Fill = Color.Hex(0x17506b), FillEnd = Color.Hex(0x0d1f3c) };
        return Modal($"{kind}Ad", backdrop, out var group,
                Card(
                    Stamp(Say("stand_in_ad")),
                    Ui.Picture(Art(isRewarded ? "evening" : "morning"), ContentWidth)
                        .Holding(Ui.Picture(Art("balloon"), 380).As(out var balloon)),
                    Text(Say("ad_title"), 60, Ink, out var status),
                    Body(Say("ad_text")),
                    Ui.Node(Bar(Mist), Ui.Node(Bar(Accent)).Stretched().As(out var progress)).Sized(ContentWidth, 20),
                    Ui.Gap(0),
                    QuietButton(Say("skip_reward"), out var dismiss, out var wait),
                    MainButton(Say(isRewarded ? "collect" : "back_to_game"), out var accept).Inactive())
                .As(out var card))
            .With(new AdOverlay
            {
                Kind = kind,
                Group = group,
                Card = card,
                DismissButton = dismiss,
                AcceptButton = accept,
                WaitLabel = wait,
                StatusLabel = status,
                ProgressFill = progress,
                Balloon = balloon,
            });
    }

    private static Shape Bar(Color fill) => new() { CornerRadius = Shape.Pill, Fill = fill };
}
