namespace Tarnwick.Game;

/// <summary>Asks to leave the main menu for the board.</summary>
public struct StartGameplayRequest;

/// <summary>Asks to leave the board for the main menu.</summary>
public struct GoToMainMenuRequest
{
    /// <summary>The player just stepped out, neither winning nor failing.</summary>
    public bool IsSimpleSwitch;
}

/// <summary>Asks to play a day's calendar level.</summary>
public struct GoToSingleLevelModeRequest
{
    public DateTime Date;
    public int LevelId;
}

/// <summary>Asks to leave a calendar level.</summary>
public struct GoToMainGameplayModeRequest;

/// <summary>Asks to begin the calendar level anew.</summary>
public struct RestartSingleLevelModeRequest;
