namespace Tarnwick.Game;

// The rivals' file. Whatever happens to it, the race goes on: at worst with other rivals after the next start.
public sealed partial class TournamentEventController
{
    /// <summary>Within the player's data folder.</summary>
    public const string PathToLeaderboardStorageFile = "LeaderboardStorage.json";

    /// <summary>A race's few rivals take a few kilobytes.</summary>
    public const long MaxLeaderboardStorageFileBytes = 1 << 20;

    private static void SaveLeaderboardStorage(LeaderboardStorageData leaderboardStorageData)
    {
        try
        {
            App.Files.ReplaceText(PathToLeaderboardStorageFile, Json.Write(leaderboardStorageData));
            Log.Info("Leaderboard storage written successfully");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can't write leaderboard storage file. {exception.Message}");
        }
    }

    private static void DeleteLeaderboardStorage()
    {
        try
        {
            App.Files.Delete(PathToLeaderboardStorageFile);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can't delete leaderboard storage file. {exception.Message}");
        }
    }

    /// <returns>Null unless the file can rebuild every bot.</returns>
    private LeaderboardStorageData? LoadLeaderboardStorage()
    {
        Log.Info("Trying to load leaderboard storage file");
        try
        {
            if (!App.Files.Exists(PathToLeaderboardStorageFile))
            {
                Log.Info("There is no leaderboard storage file - creating empty one");
                return null;
            }

            var storage = Json.Read<LeaderboardStorageData>(App.Files.ReadText(PathToLeaderboardStorageFile, MaxLeaderboardStorageFileBytes));
            Log.Info("Leaderboard Storage file loaded");
            return LeaderboardController.CanRebuildFrom(storage) ? storage : null;
        }
        catch (Exception exception)
        {
            Log.Error($"Can't read leaderboard storage file. {exception.Message}");
            return null;
        }
    }
}
