namespace Tarnwick.Tests;

public sealed class LanguageConventionsTests
{
    private const string Space = "\u00a0";

    // Today is Wednesday 17 March 2027. The day, the week and the price are written as the language's usual calendar and a store on a
    // device in that language write them, and the level's name, the calendar and the store's sheet agree.
    [Theory]
    [InlineData("en", "Level Mar" + Space + "17", DayOfWeek.Sunday, "$3.99")]
    [InlineData("ru", "Уровень 17" + Space + "мар.", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("de", "Level 17." + Space + "März", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("fr", "Niveau 17" + Space + "mars", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("es", "Nivel 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("it", "Livello 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("pt", "Nível 17" + Space + "de" + Space + "mar.", DayOfWeek.Sunday, "$" + Space + "3,99")]
    [InlineData("uk", "Рівень 17" + Space + "бер.", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("pl", "Poziom 17" + Space + "mar", DayOfWeek.Monday, "3,99" + Space + "$")]
    [InlineData("tr", "Seviye 17" + Space + "Mar", DayOfWeek.Monday, "$3,99")]
    [InlineData("id", "Level 17" + Space + "Mar", DayOfWeek.Sunday, "$3,99")]
    [InlineData("vi", "Màn 17" + Space + "thg 3", DayOfWeek.Monday, "3,99" + Space + "$")]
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
}
