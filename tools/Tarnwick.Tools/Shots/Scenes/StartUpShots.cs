/*
 * Captures the covers that lie over the game while it loads, changes mode or demands an update.
 * Two of the methods tell TestGame not to wait for the first mode, since what they want to show
 * comes before play begins. The moments are found by a log line, a short run or a search of the
 * scene.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What covers the game while it starts or changes mode.</summary>
public static class StartUpShots
{
    public static void Title(Studio studio)
    {
        using var game = new TestGame(studio.Options with { WaitsForFirstMode = false });
        // The log line tells that the scene is there while the title still covers it.
        game.WaitUntil(() => game.Log.Lines.Any(line => line.Contains("Scene loaded")));
        studio.Take("title");
    }

    public static void Transitions(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.Root.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
        game.Run(0.15f);
        studio.Take("transition-fade");

        // The fade has to finish before the next change of mode is asked for, or the two would
        // overlap.
        game.WaitForMode();
        game.Root.ChangeGameMode(GameMode.MainGameplay, TransitionMode.Loading);
        game.Run(0.45f);
        studio.Take("transition-loading");
    }

    public static void ForcedUpdate(Studio studio)
    {
        // The flag is kept as text, because a C# bool would print as "False", which is not valid
        // JSON.
        foreach (var (name, isHard) in new[] { ("update-soft", "false"), ("update-hard", "true") })
        {
            var remoteConfig = $$"""{ "MinVersion": "999", "IsHardForcedUpdate": {{isHard}} }""";
            using var game = new TestGame(studio.Options with { WaitsForFirstMode = false, RemoteConfig = remoteConfig });
            // The update screen is looked up in the scene itself, and the extra half second lets
            // it settle.
            game.WaitUntil(() => Scene.Find<ForcedUpdateScreen>() is not null);
            game.Run(0.5f);
            studio.Take(name);
        }
    }
}
