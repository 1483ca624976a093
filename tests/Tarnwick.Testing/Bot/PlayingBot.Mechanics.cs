/*
 * Counts how often each special coin, cover or offer appears on the board and is cleared in play.
 * PlayBoard calls CountMechanics with each position it reads, and the difference from the previous
 * count goes into the record: a rise as met, a fall as resolved.
 */
namespace Tarnwick.Testing;

public sealed partial class PlayingBot
{
    private readonly Dictionary<FeatureType, int> mechanicsOnBoard = [];

    /// <summary>
    /// Level and fails together tell one attempt from the next, as a restart or a new level changes
    /// one of them.
    /// </summary>
    private (int Level, int Fails) countedAttempt;

    private void CountMechanics(Position position)
    {
        // What a restart or a level-up sweeps away was not resolved in play.
        var isSameAttempt = countedAttempt == (Level.Level, Level.Fails);
        countedAttempt = (Level.Level, Level.Fails);

        Count(FeatureType.RainbowCoins, PilesWith(CoinType.Rainbow));
        Count(FeatureType.HiddenCoins, PilesWith(CoinType.Hidden));
        Count(FeatureType.TiedCoins, PilesWith(CoinType.Tied));
        Count(FeatureType.FrozenCoins, PilesWith(CoinType.Frozen));
        Count(FeatureType.BoxCoins, PilesWith(CoinType.Boxed));
        Count(FeatureType.Curtain, game.World.Filter<CurtainGroup>().Count);
        Count(FeatureType.Cage, game.World.Filter<CageGroup>().Count);
        Count(FeatureType.CoinsOffer, game.HasCoinsOffer ? 1 : 0);

        // Coins of one group in a pile count once, so a tied run of three is one and two such runs
        // are two.
        int PilesWith(CoinType type) =>
            position.Piles.Sum(pile => pile.Coins.Where(coin => coin.Type == type).DistinctBy(coin => coin.Group).Count());

        void Count(FeatureType mechanic, int count)
        {
            var change = count - mechanicsOnBoard.GetValueOrDefault(mechanic);
            // Stored even when the attempt has changed, so that the new board becomes the base for
            // the next comparison.
            mechanicsOnBoard[mechanic] = count;
            if (change > 0)
            {
                // TryAdd keeps the first record, and with it the level where the mechanic was
                // first met.
                record.Mechanics.TryAdd(mechanic, new MechanicRecord(Level.Level));
                record.Mechanics[mechanic].Met += change;
            }
            else if (change < 0 && isSameAttempt)
            {
                // The change is negative here, so a fall from 3 to 1 adds 2. The record exists
                // already, since a count must rise before it can fall.
                record.Mechanics[mechanic].Resolved -= change;
            }
        }
    }
}
