namespace Tarnwick.Game;

public sealed partial class CalendarLevelsService
{
    /// <summary>Within the player's data folder.</summary>
    public const string PathToCalendarLevelsStorageFile = "CalendarStorage.json";

    /// <summary>400 won days take under a kilobyte, since a month won throughout folds into one key; a day left unwon takes
    /// some 80 bytes, so this holds more than a century of them.</summary>
    public const long MaxCalendarLevelsStorageFileBytes = 4 << 20;

    public CalendarLevelsStorage Storage { get; private set; } = new();

    private CalendarLevelsStorage? LoadCalendarLevelsStorage()
    {
        Log.Info("Trying to load calendar storage file");
        try
        {
            if (!App.Files.Exists(PathToCalendarLevelsStorageFile))
            {
                Log.Info("There is no calendar storage file - creating empty one");
                return null;
            }

            var storage = Json.Read<CalendarLevelsStorage>(App.Files.ReadText(PathToCalendarLevelsStorageFile, MaxCalendarLevelsStorageFileBytes));
            Log.Info("Calendar Storage file loaded");
            if (storage?.Repair(data) == true)
                Log.Warning("The calendar storage file held values out of range.");
            return storage;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't read calendar storage file. {exception.Message}");
            App.Files.SetAside(PathToCalendarLevelsStorageFile);
            return null;
        }
    }

    /// <summary>There is no second copy of the player's days, so a write that fails leaves the old file whole.</summary>
    private void SaveCalendarLevelsStorage()
    {
        try
        {
            App.Files.ReplaceText(PathToCalendarLevelsStorageFile, Json.Write(Storage));
            Log.Info("Calendar storage written successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Can't write calendar storage file. {exception.Message}");
        }
    }
}
