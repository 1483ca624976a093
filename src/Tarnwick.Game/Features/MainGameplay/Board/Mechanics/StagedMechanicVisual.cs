namespace Tarnwick.Game;

/// <summary>The sounds and effects of something that takes hits.</summary>
public struct StagedMechanicVisual
{
    public int AppearSound;
    public int HitSound;
    public int DestroySound;
    public int HitVfx;
    public int DestroyVfx;
    public bool IsUseHitBounce;
}
