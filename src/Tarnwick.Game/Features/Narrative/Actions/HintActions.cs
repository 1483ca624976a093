namespace Tarnwick.Game;

/// <summary>Puts a text on the hint plate, so far above the middle of the screen.</summary>
public sealed class ShowTutorialHintAction(string hintText, float offset) : NarrativeAction
{
    public override void OnStart()
    {
        Services.Hud.GetHudElement<TutorialHintHudElement>(HudElementType.TutorialHint).SetText(hintText, offset);
        Services.Hud.ShowHudElement(HudElementType.TutorialHint);
    }
}

/// <summary>Takes the hint plate away.</summary>
public sealed class HideTutorialHintAction : NarrativeAction
{
    public override void OnStart() => Services.Hud.HideHudElement(HudElementType.TutorialHint);
}

/// <summary>Shows a line of praise near a slot, unless another is showing.</summary>
public sealed class ShowGameplayHintAction(string text, int slotIndex, Vector2 hintPosition) : NarrativeAction
{
    public override void OnStart()
    {
        if (!Shared<LogicModules>.Get().Board.TryGetSlotAt(slotIndex, out var slot))
            return;

        var hint = Services.Hud.GetHudElement<GameplayHintHudElement>(HudElementType.GameplayHint);
        var overSlot = hint.Rect.LocalPointOver(slot.GetComponent<Transformable>().Transform.Position, RuntimeData.MainCamera);
        hint.ShowText(Services.Localization.TryLocalize(text).Text, (overSlot + hintPosition).WithZ());
    }
}
