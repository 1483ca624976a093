namespace Tarnwick.Tests;

/// <summary>What the tests of the coin rules look at, and the steps that they take without a tap.</summary>
internal static class BoardProbes
{
    extension(TestGame game)
    {
        public bool HasSelection => game.World.IsAlive(game.Runtime.Gameplay.SelectedSourceSlotEntity);

        public bool IsMerging(int slot) => game.Pools.BusySlots.Has(game.SlotEntity(slot));

        public LiveCoin CoinAt(int slot, int index) => new(game.Pools, game.World.Resolve(game.SlotAt(slot).CoinsEntities[index]), index);

        /// <summary>Collects the names of the clips that start from now on.</summary>
        public List<string> Listen()
        {
            List<string> heard = [];
            game.Engine.MakeCurrent();
            Speakers.Current.Started += voice => heard.Add(voice.Clip.Name);
            return heard;
        }

        /// <summary>The rules of the free move, without its booster.</summary>
        public TestGame FreeMove(int from, int coinIndex, int to)
        {
            var (coins, source) = (game.Logic.Coins, game.SlotEntity(from));
            coins.TrySelectSourceSlotWithCoinsBlock(source, game.CoinAt(from, coinIndex).Entity);
            game.Settle();
            coins.TryMoveCoinsBlockAndResetSelection(source, game.Runtime.Gameplay.SelectedCoinsIndices, game.SlotEntity(to), false);
            return game;
        }
    }
}
