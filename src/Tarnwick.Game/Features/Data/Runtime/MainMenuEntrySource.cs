namespace Tarnwick.Game;

/// <summary>Why the main menu was entered.</summary>
public enum MainMenuEntrySource
{
    NoMatter = 0,
    WinOrFail = 10,
    SimpleSwitch = 20,
}
