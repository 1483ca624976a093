namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public const string WithoutMenu = """{ "IsMainMenuEnabled": false }""";
    public const string WithMenu = """{ "IsMainMenuEnabled": true, "MainMenuAfterLevel": 1 }""";

    /// <summary>The edition with a menu, which only <see cref="SwitchTo"/> leads to.</summary>
    public const string WithUnreachedMenu = """{ "IsMainMenuEnabled": true, "MainMenuAfterLevel": 1000000 }""";

    /// <summary>Level 4 with all the slots that it opens for nothing, each full and mixed.</summary>
    public static string[] StuckStacks => ["1x5 5x5", "2x5 3x5", "3x5 4x5", "4x5 1x5", "1x5 2x5", "2x5 4x5", "4x5 3x5"];

    public int GoldHeld => Runtime.Resources[ResourceType.Gold];
    public int LivesHeld => Runtime.Resources[ResourceType.Lives];

    /// <summary>A board on which moving slot 0 onto slot 1 opens the number after <paramref name="highestNumber"/>.</summary>
    public static TestGame OneMoveFromNextNumber(int highestNumber, TestGameOptions? options = null) => OnBoard(
        options ?? new TestGameOptions { RemoteConfig = WithoutMenu },
        $"{highestNumber}x4", $"{highestNumber}x6", $"{highestNumber - 1}x3", $"{highestNumber}x2 {highestNumber - 1}x4");

    /// <summary>A game that has just lost its board, for want of a move, a booster and gold.</summary>
    public static TestGame Failed(int lives = 5, Action<SaveData>? edit = null, TestGameOptions? options = null)
    {
        options ??= new TestGameOptions { RemoteConfig = WithoutMenu };
        var game = OnBoard(options with { Save = (save => save.Possess(gold: 0, lives)) + edit }, StuckStacks);
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Fail);
        return game;
    }

    public void SetGold(int gold) => Runtime.Resources.SetResourceValue(ResourceType.Gold, gold);

    /// <summary>Taps a control once its screen takes taps, and lets the systems answer.</summary>
    public TestGame Press(Control control)
    {
        Finger.TapWhenReady(control);
        Step(2);
        return this;
    }
}
