namespace Tarnwick.Game;

/// <summary>Where the running mode stands in its flow.</summary>
public enum GameplayState
{
    None = 0,
    MainMenu = 5,
    Gameplay = 10,
    PreparingProcess = 20,
    LevelCompleting = 24,
    LevelCompleted = 25,
    LevelUp = 30,
    Fail = 40,
    WaitingPlayerInput = 50,
    NextPart = 60,
    Pause = 70,
    Revive = 80,
    SingleLevelIntro = 90,
    NoInternet = 2000,
}
