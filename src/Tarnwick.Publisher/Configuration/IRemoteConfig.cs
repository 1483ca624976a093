namespace Tarnwick.Publisher;

/// <summary>The values by which the game is tuned from outside.</summary>
public interface IRemoteConfig
{
    /// <summary>The number of the group of players that these values are meant for.</summary>
    int Segment { get; }

    /// <summary>The game's configuration record. A member without a remote value keeps the record's own default.</summary>
    T Get<T>()
        where T : class;
}
