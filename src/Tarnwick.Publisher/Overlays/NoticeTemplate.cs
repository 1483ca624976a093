using static Tarnwick.Publisher.OverlayLook;

namespace Tarnwick.Publisher;

internal static class NoticeTemplate
{
    private const int LongestDetail = 160;

    /// <param name="link">The address that the card offers to open, if any.</param>
    public static SceneObject Build(NoticeKind kind, string detail, Uri? link)
    {
        var (key, icon) = kind switch
        {
            NoticeKind.Consent => ("consent", "shield"),
            NoticeKind.RateApp => ("rate", "star"),
            NoticeKind.Support => ("support", "lifebuoy"),
            NoticeKind.Link => ("link", "globe"),
            NoticeKind.Restored => ("restored", "bag"),
            _ => ("nothing_restored", "bag"),
        };

        var card = Card(Stamp(Say("stand_in")), Ui.Picture(Art(icon), 220), Title(Say($"{key}_title")), Body(Say($"{key}_text")));
        if (detail != "")
            card.Holding(Text(detail.Length > LongestDetail ? $"{detail[..LongestDetail]}…" : detail, 32, Accent, out _));

        Button? open = null;
        Button close;
        if (link is null)
        {
            card.Holding(Ui.Gap(0), MainButton(Say("ok"), out close));
        }
        else
        {
            card.Holding(Ui.Gap(0), MainButton(Say("open_link"), out open), QuietButton(Say("not_now"), out close));
            open.Clicked += () => App.OpenLink(link);
        }

        return Modal($"{kind}Notice", new Shape { Fill = Dim }, out var group, card)
            .With(new Overlay { Group = group, Card = card, DismissButton = close, AcceptButton = open });
    }
}
