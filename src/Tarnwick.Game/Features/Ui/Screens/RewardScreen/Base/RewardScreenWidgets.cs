namespace Tarnwick.Game;

/// <summary>What the template of every reward screen provides.</summary>
/// <param name="RewardSpawnTransform">Where the views wait, unseen, for their entrance.</param>
/// <param name="RewardFlyTransform">The views on show hang in rows from the middle of its top edge.</param>
public sealed record RewardScreenWidgets(
    HeaderTextEffectHandler HeaderTextEffectHandler,
    Button ContinueButton,
    UiRect RewardSpawnTransform,
    UiRect RewardFlyTransform,
    Template RewardViewTemplate);
