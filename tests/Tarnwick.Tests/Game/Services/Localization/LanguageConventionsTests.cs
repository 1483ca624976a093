using System.Text.Json;
using System.Text.Json.Nodes;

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

    // As the Unicode CLDR writes them for each language, with its short units of time: "_" is a no-break space, which keeps a length
    // of time on one line, and "^" the narrow one, with which French groups digits and parts a number from "h". Spanish, Italian
    // and Polish group a number only from five digits on; a price in yen has no decimals, and a dollar is "US$" where the
    // language would otherwise take it for its own.
    [Theory]
    [InlineData("en", "4h_36m", "2d_23h", "1d_02h", "30m", "60s", "1,600", "13,000", "1,250.5", "$3.99", "€1,250.50", "¥480")]
    [InlineData("ru", "4_ч_36_мин", "2_дн._23_ч", "1_дн._02_ч", "30_мин", "60_с", "1_600", "13_000", "1_250,5", "3,99_$", "1_250,50_€", "480_¥")]
    [InlineData("de", "4_Std._36_Min.", "2_Tg._23_Std.", "1_Tg._02_Std.", "30_Min.", "60_Sek.", "1.600", "13.000", "1.250,5", "3,99_$",
        "1.250,50_€", "480_¥")]
    [InlineData("fr", "4^h_36_min", "2^j_23^h", "1^j_02^h", "30_min", "60^s", "1^600", "13^000", "1^250,5", "3,99_$US", "1^250,50_€",
        "480_JPY")]
    [InlineData("es", "4_h_36_min", "2_d_23_h", "1_d_02_h", "30_min", "60_s", "1600", "13.000", "1250,5", "3,99_US$", "1250,50_€",
        "480_JPY")]
    [InlineData("it", "4_h_36_min", "2_giorni_23_h", "1_giorno_02_h", "30_min", "60_s", "1600", "13.000", "1250,5", "3,99_USD",
        "1250,50_€", "480_JPY")]
    [InlineData("pt", "4_h_36_min", "2_dias_23_h", "1_dia_02_h", "30_min", "60_s", "1.600", "13.000", "1.250,5", "US$_3,99",
        "€_1.250,50", "JP¥_480")]
    [InlineData("uk", "4_год_36_хв", "2_дн._23_год", "1_дн._02_год", "30_хв", "60_с", "1_600", "13_000", "1_250,5", "3,99_USD",
        "1_250,50_EUR", "480_¥")]
    [InlineData("pl", "4_godz._36_min", "2_dni_23_godz.", "1_dzień_02_godz.", "30_min", "60_sek.", "1600", "13_000", "1250,5",
        "3,99_USD", "1250,50_€", "480_JPY")]
    [InlineData("tr", "4_sa._36_dk.", "2_gün_23_sa.", "1_gün_02_sa.", "30_dk.", "60_sn.", "1.600", "13.000", "1.250,5", "$3,99",
        "€1.250,50", "¥480")]
    [InlineData("id", "4_j_36_mnt", "2_hr_23_j", "1_hr_02_j", "30_mnt", "60_dtk", "1.600", "13.000", "1.250,5", "US$3,99", "€1.250,50",
        "JP¥480")]
    [InlineData("vi", "4_giờ_36_phút", "2_ngày_23_giờ", "1_ngày_02_giờ", "30_phút", "60_giây", "1.600", "13.000", "1.250,5",
        "3,99_US$", "1.250,50_€", "480_¥")]
    public void Times_numbers_and_prices_are_written_in_the_languages_own_units_and_marks(
        string language, string hoursAndMinutes, string daysAndHours, string aDay, string minutes, string seconds, string four,
        string five, string fraction, string dollars, string euros, string yen)
    {
        using var game = new TestGame(new() { SystemLanguage = language });
        var texts = game.Get<LocalizationService>();
        var conventions = texts.Conventions;

        Assert.Equal(
            [hoursAndMinutes, daysAndHours, aDay, minutes, seconds],
            new[]
            {
                texts.TryLocalizeTime(new TimeSpan(4, 35, 30)).Text, texts.TryLocalizeTime(new TimeSpan(2, 23, 0, 0)).Text,
                texts.TryLocalizeTime(new TimeSpan(1, 2, 0, 0)).Text, texts.TryLocalizeTimeCompact(TimeSpan.FromMinutes(30)).Text,
                conventions.Duration(60, TimeUnit.Second),
            }.Select(Shown));
        Assert.Equal(
            [four, five, fraction],
            new[] { texts.Amount(1600), texts.Amount(13000), conventions.Numbers.Write(1250.5m, 1) }.Select(Shown));
        Assert.Equal(
            [dollars, euros, yen],
            new[] { conventions.Price(3.99f, "USD"), conventions.Price(1250.5f, "EUR"), conventions.Price(480f, "JPY") }.Select(Shown));
    }

    // A currency keeps its own decimals in every language: none in yen, thousandths in a dinar; one with no sign is named by its code.
    [Theory]
    [InlineData("en", 0.299f, "KWD", "KWD_0.299")]
    [InlineData("de", 3.5f, "TND", "3,500_TND")]
    [InlineData("pt", 1200f, "JPY", "JP¥_1.200")]
    [InlineData("fr", 0.99f, "SEK", "0,99_SEK")]
    [InlineData("tr", 14.99f, "SEK", "SEK_14,99")]
    public void A_price_keeps_its_currencys_decimals_and_names_a_currency_without_a_sign(
        string language, float amount, string currency, string price)
    {
        using var game = new TestGame(new() { SystemLanguage = language });
        Assert.Equal(price, Shown(game.Get<LocalizationService>().Conventions.Price(amount, currency)));
    }

    // Every language that has texts has its conventions, in letters of the font; a slip in them stops the game before it starts.
    [Fact]
    public void A_languages_conventions_are_read_strictly_from_its_own_file()
    {
        using (new HeadlessEngine())
        {
            var languages = Content.Folder.List("text").Where(path => path.Count(letter => letter == '/') == 1)
                .Select(path => path.Replace("text/", "text/conventions/", StringComparison.Ordinal)).ToArray();
            Assert.Contains("text/conventions/fr.json", languages);
            foreach (var path in languages)
            {
                Content.Load<LanguageConventions>(path);
                var letters = StringsOf(JsonNode.Parse(Content.Folder.ReadText(path), documentOptions: Commented)).SelectMany(text => text);
                Assert.DoesNotContain(letters, letter => letter != ' ' && Font.Bold.GlyphOf(letter) == 0);
            }
        }

        using var game = new HeadlessEngine(new() { SystemLanguage = "de" });
        var german = game.Options.Content.ReadText("text/conventions/de.json");
        game.Options.Content.Override("text/conventions/de.json", german.Replace("\"WeekStartsOn\"", "\"WeekStartOn\"", StringComparison.Ordinal));

        var error = Assert.Throws<ContentException>(() => GameApp.Launch());
        Assert.StartsWith("content/text/conventions/de.json: ", error.Message);
        Assert.Contains("WeekStartOn", error.Message);
    }

    private static readonly JsonDocumentOptions Commented = new() { CommentHandling = JsonCommentHandling.Skip };

    private static IEnumerable<string> StringsOf(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => StringsOf(member.Value)),
        JsonArray items => items.SelectMany(StringsOf),
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        _ => [],
    };

    private static string Shown(string text) => text.Replace('\u00a0', '_').Replace('\u202f', '^');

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
