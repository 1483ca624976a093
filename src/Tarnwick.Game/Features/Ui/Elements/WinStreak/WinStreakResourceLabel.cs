namespace Tarnwick.Game;

/// <summary>The amount in the streak's vault. It is the vault that answers a landing.</summary>
public sealed class WinStreakResourceLabel() : BaseResourceLabel(HudElementType.WinStreakSoftResources, ResourceType.WinStreakGold)
{
    public required WinStreakVaultHudElement WinStreakVaultHudElement { get; init; }

    public override void PlayCollectedAnimation() => WinStreakVaultHudElement.PlayCollectedAnimation();
}
