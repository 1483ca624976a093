/*
 * Registers builders for ropes, ice and boxes. Ropes and boxes have an id for each length from two
 * to four coins; ice has one, scaled to fit.
 */
namespace Tarnwick.Game;

public sealed partial class PrefabsLookup
{
    partial void AddCoinGroups()
    {
        Add(PrefabId.Rope2, () => RopeTemplate.Build(2));
        Add(PrefabId.Rope3, () => RopeTemplate.Build(3));
        Add(PrefabId.Rope4, () => RopeTemplate.Build(4));
        Add(PrefabId.FrozenCoins, IceTemplate.Build);
        Add(PrefabId.Box2, () => BoxTemplate.Build(2));
        Add(PrefabId.Box3, () => BoxTemplate.Build(3));
        Add(PrefabId.Box4, () => BoxTemplate.Build(4));
    }
}
