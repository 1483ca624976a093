namespace Tarnwick.Game;

/// <summary>Readies the serializer for the files of the game while the window opens and the title shows: the first reading or
/// writing of a type spends long on reflection, which would fall on start-up, on the first save, or on the frame that opens a
/// feature.</summary>
internal static class FileContracts
{
    // What is readied lives in the serializer's options, which all engines of the process share; so it is done once.
    private static int isPrepared;

    public static void Prepare(ContentFolder content)
    {
        if (System.Threading.Interlocked.Exchange(ref isPrepared, 1) == 1)
            return;

        // The serializer makes one contract at a time for each set of options, and start-up waits for any that it needs
        // meanwhile: so what it reads first is readied first, and the tuning, which it reads once the title shows, after.
        Json.Rehearse(Json.Authored, FirstRead(content).Concat(StaticData.Samples(content)));
        SaveDataService.PrepareFiles();
        Json.Rehearse(Json.Stored,
        [
            (typeof(SettingsData), "{}"), (typeof(CalendarLevelsStorage), "{}"),
            (typeof(LeaderboardStorageData), """{ "BotSaveContents": [{ "Name": "", "CurveId": 0, "MaxProgress": 0 }] }"""),
        ]);
    }

    /// <summary>The publisher's and the title's files, which are read as the game is launched.</summary>
    private static IEnumerable<(Type Type, string Text)> FirstRead(ContentFolder content)
    {
        yield return MurrelApp.CredentialsFile(content);
        yield return (typeof(PublisherSettings), "{}");
        yield return (typeof(MurrelGameConfig), content.ReadText("data/remote-config.json"));
        yield return (typeof(BaseShopItem[]), content.ReadText("data/shop-items.json"));
        yield return (typeof(LocalizationData), content.ReadText("data/localization.json"));
        yield return (typeof(LanguageFontAsset), content.ReadText("data/language-font.json"));
        yield return (typeof(Dictionary<string, string>), content.ReadText("text/en.json"));
        yield return (typeof(LanguageConventions), content.ReadText("text/conventions/en.json"));
    }
}
