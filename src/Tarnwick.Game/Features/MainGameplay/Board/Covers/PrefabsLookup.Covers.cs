/*
 * Registers a factory for each cover length; the count passed to Build must match the number in
 * the id, or the cover misfits its coins.
 */
namespace Tarnwick.Game;

public sealed partial class PrefabsLookup
{
    partial void AddCovers()
    {
        Add(PrefabId.Curtain4, () => CurtainTemplate.Build(4));
        Add(PrefabId.Curtain5, () => CurtainTemplate.Build(5));
        Add(PrefabId.Curtain10, () => CurtainTemplate.Build(10));
        Add(PrefabId.Cage3, () => CageTemplate.Build(3));
        Add(PrefabId.Cage4, () => CageTemplate.Build(4));
        Add(PrefabId.Cage5, () => CageTemplate.Build(5));
    }
}
