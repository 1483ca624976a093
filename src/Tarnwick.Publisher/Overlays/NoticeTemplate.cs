using static Tarnwick.Publisher.OverlayLook;

namespace Tarnwick.Publisher;

internal static class NoticeTemplate
{
    private const int LongestDetail = 160;

    /// <param name="link">The address that the card offers to open, if any.</param>
    /// <param name="look">The application's look for the card, if it lent one.</param>
    public static SceneObject Build(NoticeKind kind, string detail, Uri? link, NoticeLook? look = null)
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

        var words = new NoticeWords(Say("stand_in"), Art(icon), Say($"{key}_title"), Say($"{key}_text"),
            detail.Length > LongestDetail ? $"{detail[..LongestDetail]}…" : detail,
            Say(link is null ? "ok" : "open_link"), link is null ? null : Say("not_now"));
        var (card, open, close) = look is null ? OwnCard(words) : LentCard(look, words);
        if (link is not null)
            open!.Clicked += () => App.OpenLink(link);

        return Modal($"{kind}Notice", new Shape { Fill = Dim }, out var group, card)
            .With(new Overlay { Group = group, Card = card, DismissButton = close, AcceptButton = open });
    }

    private static (SceneObject Card, Button? Open, Button Close) LentCard(NoticeLook look, NoticeWords words)
    {
        var card = look(words, out var first, out var second);
        return second is null ? (card, null, first) : (card, first, second);
    }

    private static (SceneObject Card, Button? Open, Button Close) OwnCard(NoticeWords words)
    {
        var card = Card(Stamp(words.Stamp), Ui.Picture(words.Picture, 220), Title(words.Title), Body(words.Text));
        if (words.Detail != "")
            card.Holding(Text(words.Detail, 32, Accent, out _));

        if (words.Decline is null)
        {
            card.Holding(Ui.Gap(0), MainButton(words.Accept, out var close));
            return (card, null, close);
        }

        card.Holding(Ui.Gap(0), MainButton(words.Accept, out var open), QuietButton(words.Decline, out var decline));
        return (card, open, decline);
    }
}
