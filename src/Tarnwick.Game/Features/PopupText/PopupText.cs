namespace Tarnwick.Game;

/// <summary>A short text that rises from a point of the board and vanishes.</summary>
public struct PopupText
{
    public WorldText TextLabel;
    public LocalizedWorldTextLabel LocalizedTextLabel;
}

/// <summary>Shows a <see cref="PopupText"/>. With an <see cref="AddFollowRequest"/> on the same entity, the text follows another.</summary>
public struct CreatePopupTextRequest
{
    public Vector3 TargetPosition;

    /// <summary>Shown as it stands: localize it first.</summary>
    public string Value;

    /// <summary>In scaled seconds; left at 0, the animation's default.</summary>
    public float CustomTime;

    /// <summary>Scatters texts over a level disc around the position.</summary>
    public float RandomCircleRadius;

    public PopupTextAnimationType AnimationTypeType;
}
