/*
 * Labels a GameConfigData section with its tuning variant, through TableId. The values are
 * explicit, so adding a label between others leaves their numbers unchanged.
 */
namespace Tarnwick.Game;

/// <summary>The label of a tuning variant.</summary>
public enum GameConfigTableId
{
    DefaultConfig = 10,
    NormalConfig = 11,
    VeryHardConfig = 12,
    LightConfig = 13,
    DefaultConfigV2 = 14,
    Events = 20,
    BoxFeatureConfig = 100,
    CurtainFeatureConfig = 101,
    CageFeatureConfig = 102,
    BoxAndCurtainFeatureConfig = 103,
    BoxAndCurtainAndCageFeatureConfig = 104,
    CoinsOfferConfig = 200,
    EconomicsConfig = 300,
    EconomicsRebalanceConfig = 301,
    EconomicsRebalanceV2Config = 302,
}
