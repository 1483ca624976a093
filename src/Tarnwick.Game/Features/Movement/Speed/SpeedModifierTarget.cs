namespace Tarnwick.Game;

/// <summary>The cause of a speed modifier; each cause has one factor.</summary>
public enum SpeedModifierType
{
    None = 0,
    BaseMovement = 10,
}

/// <summary>The factors on an entity's speeds, and their product.</summary>
public record struct SpeedModifierTarget(Dictionary<SpeedModifierType, float> SpeedModifiers, float SpeedFactor = 1);

/// <summary>Starts each of a pooled object's lives without modifiers.</summary>
public sealed class SpeedModifierTargetProvider() : MonoProvider<SpeedModifierTarget>(new SpeedModifierTarget([]))
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.SpeedModifiers.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
