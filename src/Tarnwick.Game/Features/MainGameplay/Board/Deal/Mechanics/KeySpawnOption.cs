namespace Tarnwick.Game;

/// <summary>Where and how a cage's key is dealt. <paramref name="TotalCoinsCount"/> includes the key.</summary>
public readonly record struct KeySpawnOption(int SlotEntity, KeySpawnAlgorithm Algorithm, int TotalCoinsCount)
{
    public static KeySpawnOption None => new(EcsEntity.None, KeySpawnAlgorithm.FlyIntoExisting, 0);
}

/// <summary>The ways to bury a key.</summary>
public enum KeySpawnAlgorithm
{
    /// <summary>Pushed under a tall stack.</summary>
    FlyIntoExisting = 0,

    /// <summary>At the bottom of a run of fresh coins.</summary>
    SpawnWithCoins = 1,
}
