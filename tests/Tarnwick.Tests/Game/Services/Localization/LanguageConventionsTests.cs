namespace Tarnwick.Tests;

public sealed class LanguageConventionsTests
{
    private const string Space = "\u00a0";

    // Today is Wednesday 17 March 2027. The day, the week and the price are written as the language's usual calendar and a store on a
    // device in that language write them, and the level's name, the calendar and the store's sheet agree. A level's name is never
    // broken over two lines, the Vietnamese month's number not from its "thg" either.
    [Theory]
    [InlineData("en", "Level Mar" + Space + "17", DayOfWeek.Sunday, "$3.99")]
    [InlineData("ru", "Уровень 17" + Space + "мар.", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("de", "Level 17." + Space + "März", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("fr", "Niveau 17" + Space + "mars", DayOfWeek.Monday, "3,99" + Space + "$US")]
    [InlineData("es", "Nivel 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "US$")]
    [InlineData("it", "Livello 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "USD")]
    [InlineData("pt", "Nível 17" + Space + "de" + Space + "mar.", DayOfWeek.Sunday, "US$" + Space + "3,99")]
    [InlineData("uk", "Рівень 17" + Space + "бер.", DayOfWeek.Monday, "3,99" + Space + "USD")]
    [InlineData("pl", "Poziom 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "USD")]
    [InlineData("tr", "Seviye 17" + Space + "Mar", DayOfWeek.Monday, "$3,99")]
    [InlineData("id", "Level 17" + Space + "Mar", DayOfWeek.Sunday, "US$3,99")]
    [InlineData("vi", "Màn 17" + Space + "thg" + Space + "3", DayOfWeek.Monday, "3,99" + Space + "US$")]
    public void A_day_its_week_and_a_price_are_written_in_the_players_language(
        string language, string plate, DayOfWeek firstDay, string price)
    {
        using var game = CalendarScreenTests.Start(TestGame.WithoutMenu, language);
        var screen = CalendarScreenTests.OpenFromWidget(game);
        var buttons = screen.CurrentCalendarPlayButtonsView.Buttons;
        var todayColumn = screen.CalendarDaysTiles.Index().Single(tile => tile.Item.Date == GameTime.Today).Index % 7;

        Assert.Equal(
            (DayName(firstDay), DayName(DayOfWeek.Wednesday)),
            (screen.WeekdayLabels[0].Label.Text, screen.WeekdayLabels[todayColumn].Label.Text));
        Assert.Equal(price, buttons.BuyButton.LocalizedPriceLabel.Label.Text);

        game.Press(buttons.BuyButton.Button);
        Assert.Contains(price, game.AwaitOverlay<PurchaseSheet>().Object.FindAllInTree<Label>().Select(label => label.Text));
        game.CancelPurchase();

        game.Press(buttons.PlaySingleLevelButton).WaitForCalendarLevel();
        Assert.Equal(plate, game.Hud<SingleLevelPanelHudElement>().LocalizedLevelNameLabel.Label.Text);

        string DayName(DayOfWeek day) =>
            game.Get<LocalizationService>().TryLocalize($"calendar_{day.ToString().ToLowerInvariant()}_short").Text;
    }

    // Polish, Russian, Ukrainian and Italian never end a line on a one-letter preposition or conjunction; English and Turkish may.
    // Their conventions say so, and a text that the game builds in code keeps it as much as one from the texts.
    [Theory]
    [InlineData("pl", "bbb w cc dd", "bbb|w cc dd")]
    [InlineData("ru", "bbb С cc dd", "bbb|С cc dd")]
    [InlineData("uk", "bbb й cc dd", "bbb|й cc dd")]
    [InlineData("en", "bbb a cc dd", "bbb a|cc dd")]
    [InlineData("it", "bbb e cc dd", "bbb|e cc dd")]
    [InlineData("tr", "bbb e cc dd", "bbb e|cc dd")]
    public void A_one_letter_word_goes_on_with_the_word_after_it_where_the_language_binds_it(string language, string text, string lines)
    {
        using var game = new TestGame(new() { SystemLanguage = language });
        Assert.Equal(lines, TextLayoutTests.Lines(TextLayoutTests.Arrange(text, TextLayoutTests.Cells, 70, 500)));
    }
}
