namespace Tarnwick.Game;

/// <summary>What a script does with a HUD element.</summary>
public enum Visibility
{
    None = 0,
    Show = 10,
    Hide = 20,
}

/// <summary>Hides HUD elements and keeps them hidden, or releases and shows them.</summary>
public sealed class ChangeHudElementsAction(Visibility hudVisibility, params HudElementType[] types) : NarrativeAction
{
    public bool IsImmediately { get; init; }

    public override void OnStart() => Array.ForEach(types, hudVisibility == Visibility.Show ? Release : Withhold);

    private void Release(HudElementType type)
    {
        Services.Hud.HudElementAffectedByNarrative.Remove(type);
        if (type != HudElementType.DailyRewards || Services.Ads.IsRewardedAdsAtLevelAvailable)
            Services.Hud.ShowHudElement(type, IsImmediately);
    }

    private void Withhold(HudElementType type)
    {
        Services.Hud.HideHudElement(type, IsImmediately);
        Services.Hud.HudElementAffectedByNarrative.Add(type);
    }
}

/// <summary>Lets HUD elements take taps, or not.</summary>
public sealed class ChangeHudElementInputAction(bool isInputEnabled, params HudElementType[] types) : NarrativeAction
{
    public override void OnStart()
    {
        foreach (var graphic in types.SelectMany(type => Services.Hud.GetHudElement<HudElement>(type).GetRaycastTargets()))
            graphic.IsTapTarget = isInputEnabled;
    }
}

/// <summary>Lifts a HUD element above the overlay and the lock.</summary>
public sealed class EnableInputLockIgnoreAction(HudElementType type) : NarrativeAction
{
    public override void OnStart() => Services.Hud.GetHudElement<HudElement>(type).Object
        .ApplyOverlayUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, UiOverlayScope.SelfOnly);
}

/// <summary>Ends an <see cref="EnableInputLockIgnoreAction"/>.</summary>
public sealed class DisableInputLockIgnoreAction(HudElementType type) : NarrativeAction
{
    public override void OnStart() => Services.Hud.GetHudElement<HudElement>(type).Object
        .RestoreUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, UiOverlayScope.SelfOnly);
}

/// <summary>Bounces the boosters that can free a stuck board, until its sequence is cancelled.</summary>
public sealed class SelectBoostersAction : NarrativeAction
{
    private readonly HashSet<BoosterType> boostersSet = [BoosterType.Shuffle, BoosterType.Hammer];

    private static BoostersHudElement Boosters => Services.Hud.GetHudElement<BoostersHudElement>(HudElementType.Boosters);

    public override void OnStart() => Boosters.StartTutorialBounce(boostersSet);

    public override bool Execute() => false;

    public override void OnCancel() => Boosters.StopTutorialBounce(boostersSet);

    public override void OnExit() => OnCancel();
}
