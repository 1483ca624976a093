/*
 * Sets the stage of a group before it is dealt: an ordinary deal reads it from progress, a forced
 * one asks the subclass. One prepare call must run before Attach, as MaxStage is 0 until then.
 */
namespace Tarnwick.Game;

/// <summary>Deals a group that takes several merges to break.</summary>
public abstract class StagedCoinsDealMechanics : GroupedCoinsDealMechanics
{
    protected int MaxStage { get; private set; }

    public sealed override void PrepareDeal()
    {
        base.PrepareDeal();
        MaxStage = logic.Progress.GetFeatureDealMaxStage(FeatureType);
    }

    public sealed override void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules)
    {
        base.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
        MaxStage = GetForcedStage();
    }

    protected abstract int GetForcedStage();
}
