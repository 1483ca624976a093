namespace Tarnwick.Game;

/// <summary>Reads the settings file into the shared <see cref="SettingsData"/> once, and writes that object back whole.</summary>
public sealed class PlayerSettingsService
{
    /// <summary>Within the player's data folder.</summary>
    public const string PathToSettingsFile = "Settings.json";

    /// <summary>A few switches and the products owned for good: some 200 bytes.</summary>
    public const long MaxFileBytes = 1 << 20;

    private bool isInited;

    public void Init()
    {
        if (isInited)
            return;

        LoadSettings();
        isInited = true;
        Log.Info("Player settings service inited successfully");
    }

    public void Shutdown()
    {
        if (!isInited)
            return;

        SaveSettings();
        isInited = false;
    }

    public void LoadSettings()
    {
        Log.Info("Trying to load settings file");
        Shared<SettingsData>.Set(ReadFile() ?? new SettingsData());
    }

    /// <summary>The file holds what the player has paid for, so a write that fails leaves the old one whole.</summary>
    public void SaveSettings()
    {
        try
        {
            var settings = Shared<SettingsData>.Find() ?? throw new InvalidOperationException("The settings are not loaded yet.");
            App.Files.ReplaceText(PathToSettingsFile, Json.Write(settings));
            Log.Info("Settings file written successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Can't write settings file. {exception.Message}");
        }
    }

    private static SettingsData? ReadFile()
    {
        try
        {
            if (!App.Files.Exists(PathToSettingsFile))
            {
                Log.Info("There is no settings file - creating empty one");
                return null;
            }

            var settings = Json.Read<SettingsData>(App.Files.ReadText(PathToSettingsFile, MaxFileBytes));
            Log.Info("Settings file loaded");
            return settings;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't read settings file. {exception.Message}");
            App.Files.SetAside(PathToSettingsFile);
            return null;
        }
    }
}
