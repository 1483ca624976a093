namespace Tarnwick.Game;

/// <summary>Readies the serializer for the files of the game while the title shows: the first reading or writing of a type
/// spends long on reflection, which would fall on start-up, on the first save, or on the frame that opens a feature.</summary>
internal static class FileContracts
{
    // What is readied lives in the serializer's options, which all engines of the process share; so it is done once.
    private static int isPrepared;

    public static void Prepare()
    {
        if (System.Threading.Interlocked.Exchange(ref isPrepared, 1) == 1)
            return;

        StaticData.PrepareReading();
        SaveDataService.PrepareWriting();
        Json.Rehearse(Json.Stored,
        [
            (typeof(SettingsData), "{}"), (typeof(CalendarLevelsStorage), "{}"),
            (typeof(LeaderboardStorageData), """{ "BotSaveContents": [{ "Name": "", "CurveId": 0, "MaxProgress": 0 }] }"""),
        ]);
    }
}
