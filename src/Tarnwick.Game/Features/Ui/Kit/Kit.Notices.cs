namespace Tarnwick.Game;

public static partial class Kit
{
    /// <summary>Wider than a usual button, so that "open in the browser" keeps to one line in every language.</summary>
    private const float NoticeButtonWidth = 660;

    /// <summary>
    /// A notice that the publisher's SDK shows over the game, lent the kit so that it reads like every other dialog. Its tag keeps
    /// saying that the SDK only stands in here.
    /// </summary>
    public static SceneObject Notice(NoticeWords words, out Button first, out Button? second)
    {
        var tag = new Shape { CornerRadius = Shape.Pill, Fill = Tone.Bonus.Light, FillEnd = Tone.Bonus.Face };
        var stamp = Ui.Row(0, Label(TextStyle.On(Tone.Bonus, 36), out _, words.Stamp).FitContent())
            .Padded(Insets.Symmetric(30, 8))
            .With(tag);
        List<SceneObject> body = [stamp, Icon(words.Picture, 200), Paragraph(TextStyle.Ink(), words.Text)];
        if (words.Detail != "")
            body.Add(Paragraph(TextStyle.Ink(40) with { Color = Tone.Neutral.Deep }, words.Detail));

        body.Add(Button(Tone.GoOn, out first, Caption(Tone.GoOn, words.Accept)).Wide(NoticeButtonWidth));
        second = null;
        if (words.Decline is { } decline)
            body.Add(Button(Tone.Neutral, out second, Caption(Tone.Neutral, decline)).Wide(NoticeButtonWidth));

        var ribbon = Ribbon(null, out var title);
        // The SDK's titles are longer than the game's, and two lines would crowd the ribbon.
        (title.Label.Text, title.Label.Wraps) = (words.Title, false);
        return Panel(ribbon, body).Named("Notice");
    }

    private static SceneObject Paragraph(TextStyle style, string text) => Label(style, out _, text).FitContent(width: false);

    /// <summary>One line beside its neighbour's, shrinking rather than wrapping.</summary>
    private static SceneObject Caption(Tone tone, string text)
    {
        var caption = Label(TextStyle.On(tone, 60), out var label, text).Stretched(Insets.Symmetric(CaptionInset, 4));
        label.Wraps = false;
        return caption;
    }
}
