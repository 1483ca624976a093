/*
 * Creates the rule modules and groups some of them by the mechanic interface they share.
 * EcsRunner.AddLogicModulesPack reads the public fields through DeclaredModules, gives each module
 * its world, pools and queries, and passes it to the existing systems. Until then the modules
 * exist but have no world access.
 */
namespace Tarnwick.Game;

/// <summary>The rules of the game, made afresh for every mode and called directly by systems and by one another.</summary>
public sealed class LogicModules : EcsLogicModulesGroup
{
    public readonly EntityLogic Entity = new();
    public readonly TransformableLogic TransformableLogic = new();
    public readonly InputLogic Input = new();
    public readonly SoundLogic Sound = new();
    public readonly TeamLogic Team = new();
    public readonly MainGameplayBoardLogic Board = new();
    public readonly SingleLevelBoardLogic SingleLevelBoard = new();
    public readonly CoinsLogic Coins = new();
    public readonly HiddenCoinsLogic HiddenCoins = new();
    public readonly TiedCoinsLogic TiedCoins = new();
    public readonly FrozenCoinsLogic FrozenCoins = new();
    public readonly BoxCoinsLogic BoxCoins = new();
    public readonly RainbowCoinsLogic RainbowCoins = new();
    public readonly CoveredLogic Covered = new();
    public readonly CurtainLogic Curtain = new();
    public readonly CageLogic Cage = new();
    public readonly DealLogic Deal = new();
    public readonly BoostersLogic Boosters = new();
    public readonly ShuffleLogic Shuffle = new();
    /// <summary>
    /// Declared by its base class, but injected under the class actually created, so systems can
    /// take either type.
    /// </summary>
    public readonly CoinsOfferLogic CoinsOffer = CreateCoinsOffer();
    public readonly WinStreakLogic WinStreak = new();
    public readonly CoinsMovementLogic CoinsMovement = new();
    public readonly ProgressLogic Progress = new();
    public readonly FeedbackEffectLogic FeedbackEffect = new();
    public readonly ActionsHistoryLogic ActionsHistory = new();

    /// <summary>The mechanic of each coin type that has one; rainbow coins and keys have none.</summary>
    public readonly IReadOnlyDictionary<CoinType, ICoinsMechanicLogic> CoinsMechanicsLogics;

    /// <summary>
    /// A list is not itself a module, so DeclaredModules skips this field; its members are injected
    /// through their own fields.
    /// </summary>
    public readonly IReadOnlyList<ICoversMechanicLogic> CoverMechanicsLogics;

    public LogicModules()
    {
        // Field initializers have already run, so these modules exist here. Two mechanics with the
        // same CoinType would make ToDictionary throw.
        ICoinsMechanicLogic[] mechanics = [BoxCoins, TiedCoins, FrozenCoins, HiddenCoins];
        CoinsMechanicsLogics = mechanics.ToDictionary(mechanic => mechanic.CoinType);
        CoverMechanicsLogics = [Curtain, Cage];
    }

    /// <summary>
    /// Any offer type other than Intensive gets the light version.
    /// </summary>
    private static CoinsOfferLogic CreateCoinsOffer() =>
        Shared<StaticData>.Get().Gameplay.CoinsOffer.Gameplay.OfferType == CoinsOfferType.Intensive
            ? new IntensiveCoinsOfferLogic()
            : new LightCoinsOfferLogic();
}
