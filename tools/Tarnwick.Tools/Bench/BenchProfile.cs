using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Data folders for the real program, written by the headless game through its own save service, so that each holds the
/// very files that the program reads.</summary>
internal static class BenchProfile
{
    /// <summary>The highest number of a player who has the home screen, and whose next level is not near.</summary>
    private const int MenuNumber = 5;

    /// <summary>The last number of the first board.</summary>
    private const int WinningNumber = 15;

    /// <summary>A player past the tutorial, on the first board, with a move or two to make.</summary>
    public static void Returning(string dataFolder) => Write(dataFolder, files =>
    {
        using var game = TestGame.OnBoard(Options(files), "2x4", "2x3", "3x2 2x2", "3x5");
        Close(game);
    });

    /// <summary>A player whose game opens on the home screen, with today's gift taken.</summary>
    public static void InMenu(string dataFolder) => Write(dataFolder, files =>
    {
        using var game = TestGame.InMenu(MenuNumber, Options(files));
        Close(game);
    });

    /// <summary>As <see cref="InMenu"/>, but the sale that greets a player who has come so far is still to be seen, and opens over
    /// the home screen.</summary>
    public static void GreetedInMenu(string dataFolder) => Write(dataFolder, files =>
    {
        using var game = TestGame.InMenu(MenuNumber, Options(files));
        game.Close();
    });

    /// <summary>A player on the home screen who has come far enough to be greeted there by the starter pack and then by the offer
    /// to play without ads, and whose first board is one move from its last number, which wins the board.</summary>
    public static void BeforeWin(string dataFolder) => Write(dataFolder, files =>
    {
        using var game = TestGame.InMenu(WinningNumber - 1, Options(files));
        Close(game);
    });

    /// <summary>A player whose home screen is turned off in the publisher's file, so that the board shows the widgets in a row,
    /// with the daily rewards waiting and their badge rocking.</summary>
    public static void WithWidgets(string dataFolder)
    {
        Write(dataFolder, files =>
        {
            var options = Options(files) with { RemoteConfig = TestGame.WithoutMenu, Save = save => save.StandAt(MenuNumber) };
            using var game = TestGame.OnBoard(options, "5x4", "5x6", "4x3", "5x2 4x4");
            Close(game);
        });
        File.WriteAllText(Path.Combine(dataFolder, "Tarnwick", "publisher", "remote-config.json"), TestGame.WithoutMenu);
    }

    /// <summary>The headless game counts the time of the files that it writes from its own clock, which here starts now.</summary>
    private static TestGameOptions Options(MemoryFileStore files) => new() { Files = files, Window = (GameWindow.Width, GameWindow.Height) };

    // The headless game keeps the sale that greets a new player from opening; one who has come so far has seen it.
    private static void Close(TestGame game)
    {
        game.Get<OffersService>().GetOfferController(OfferType.WelcomePack)!.SetAsShown();
        game.Close();
    }

    private static void Write(string dataFolder, Action<MemoryFileStore> play)
    {
        var files = new MemoryFileStore { Calendar = new DrivenCalendar { UtcNow = DateTime.UtcNow } };
        play(files);

        var root = Path.Combine(dataFolder, "Tarnwick");
        foreach (var path in files.Paths.OrderBy(files.GetLastWriteTimeUtc))
        {
            var target = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, files[path]);
            File.SetLastWriteTimeUtc(target, files.GetLastWriteTimeUtc(path));
        }
    }
}
