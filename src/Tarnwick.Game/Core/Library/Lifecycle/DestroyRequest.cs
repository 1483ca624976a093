namespace Tarnwick.Game;

/// <summary>The entity and its scene object are recycled at the end of the pass.</summary>
public struct DestroyRequest;

/// <summary>What is seen and heard when the entity is recycled. An effect needs a <c>Transformable</c> beside it.</summary>
public struct EffectOnDestroy
{
    public bool IsDisabled;

    /// <summary>Turns with the object.</summary>
    public Vector3 EffectOffset;

    public int EffectPrefabId;
    public int SoundId;
}
