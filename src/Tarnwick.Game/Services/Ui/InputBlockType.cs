namespace Tarnwick.Game;

/// <summary>Which touches are ignored.</summary>
[Flags]
public enum InputBlockType
{
    None = 0,
    Ui = 1,
    Game = 2,
    All = Ui | Game,
}
