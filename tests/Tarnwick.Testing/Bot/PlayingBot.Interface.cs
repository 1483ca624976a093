namespace Tarnwick.Testing;

public sealed partial class PlayingBot
{
    private const float SecondsForCoinsToLand = 3;

    /// <summary>Buttons that cost gold or an ad, or go looking for gifts. Only a spending bot presses them, and before any other.</summary>
    private static readonly string[] PayingButtons =
    [
        "AdsShuffleButton", "ShuffleButton", "BuyBoostersScreen.BuyButton", "MultiplyButton", "AddOneLifeButton",
        "DailyRewardsHudElement.Button", "OpenEventButton", "CalendarWidgetHudElement.OpenButton", "RestartModule.CloseButton",
    ];

    /// <summary>The buttons that lead back to play, best first; each by its name, or by its owner and name.</summary>
    private static readonly string[] FreeButtons =
    [
        "AdOverlay.AcceptButton", "ClaimButton", "ClaimRewardButton", "GetRewardButton", "NextButton", "NextButtons", "ContinueButton",
        "TournamentScreen.StartButton", "RestartButton", "RetryButton", "OkButton", "SkipButton",
        "CloseButton", "CloseButtons", "TournamentScreen.InfoCloseButton", "Overlay.DismissButton", "PurchaseSheet.DismissButton", "MainMenuHudElement.Button",
    ];

    private readonly Dictionary<string, int> pressesSinceProgress = [];

    /// <summary>Taps where the tutorial's finger points. A finger that only suggests spending is not one of those.</summary>
    private bool FollowFinger()
    {
        if (game.Mode == GameMode.None || game.Root.NextGameMode != GameMode.None)
            return false;

        var buttons = game.Entities<UiTutorialFinger>().Select(finger => SceneObjectOf(finger).FindInParents<Button>()).OfType<Button>();
        var slots = game.Entities<Slot>().Select(entity => game.Pools.Slots.Get(entity)).Where(slot => slot.TutorialStateView.IsActive);
        return buttons.Any(button => Press(button)) || (game.Screens.IsGameInputEnabled && slots.Any(slot => TapSlot(slot.Index)));
    }

    private SceneObject SceneObjectOf(int entity) => game.Pools.HybridEntityRefs.Get(entity).HybridEntity.Object;

    /// <summary>Presses the best button within reach. One that has not led on yields to those not yet tried.</summary>
    private bool AnswerInterface()
    {
        if (game.Mode != GameMode.MainMenu && game.Screens.IsNoActivity && secondsIdle < SecondsForCoinsToLand)
            return false;

        WaitForLives();
        string[] preferences = options.IsSpending ? [.. PayingButtons, .. FreeButtons] : FreeButtons;
        var choices =
            from button in NamedButton.FindAll()
            let rank = Array.FindIndex(preferences, name => name == button.Name || name == button.FullName)
            where rank >= 0
            orderby pressesSinceProgress.GetValueOrDefault(button.FullName), rank
            select button;
        if (!choices.Any(Press))
            Wait(SecondsPerTap);
        return true;
    }

    // A clock set back before the recovery began gives nothing back until it has caught up again.
    private void WaitForLives()
    {
        if (game.LivesHeld != 0)
            return;

        var catchUp = game.Save.StartLivesRecoveryTimeUtc - game.Calendar.UtcNow is { Ticks: > 0 } behind ? behind : TimeSpan.Zero;
        game.Calendar.Advance(catchUp + (game.Runtime.Gameplay.TimeUntilNextLife ?? TimeSpan.Zero));
    }

    private bool CanTap(NamedButton button) => game.Finger.CanTap(button.Button);

    private bool Press(NamedButton button) => Press(button.Button, button.FullName);

    private bool Press(IScenePart target, string? name = null)
    {
        if (!game.Finger.CanTap(target))
            return false;

        Tap(game.Finger.PointOn(target));
        if (name is not null)
            NotePress(name);
        return true;
    }

    private void NotePress(string name)
    {
        pressesSinceProgress[name] = pressesSinceProgress.GetValueOrDefault(name) + 1;
        record.Presses[name] = record.Presses.GetValueOrDefault(name) + 1;
    }
}
