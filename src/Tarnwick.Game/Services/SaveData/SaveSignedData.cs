namespace Tarnwick.Game;

/// <summary>The top of a save file. <see cref="Key"/> is part of the format, but is written empty and never checked.</summary>
public sealed class SaveSignedData
{
    public string? Key = "";
    public required SaveData Data;
}
