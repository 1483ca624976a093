namespace Tarnwick.Game;

/// <summary>Renderers that can light up together. Times are in scaled seconds.</summary>
public struct Flashable
{
    public Renderer[] Renderers;
    public Color FlashColor;
    public float FlashDelay;
    public float FlashStartDuration;
    public Ease FlashStartEase;

    /// <summary>How long the full colour is held.</summary>
    public float FlashDuration;

    public float FlashEndDuration;
    public Ease FlashEndEase;
    public float FlashPausePerCount;
    public int FlashesCount;
    public Tween FlashSequence;
}

/// <summary>Starts the entity's flash afresh. What is left unset comes from its <see cref="Flashable"/>.</summary>
public struct StartFlashingRequest
{
    public Color? CustomColor;
    public float? CustomDelay;
    public float? CustomDuration;
}

/// <summary>Ends the entity's flash at once.</summary>
public struct StopFlashingRequest;
