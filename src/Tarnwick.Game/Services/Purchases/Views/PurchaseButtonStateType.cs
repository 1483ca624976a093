namespace Tarnwick.Game;

/// <summary>What a purchase button can do at the moment.</summary>
[Flags]
public enum PurchaseButtonStateType
{
    None = 0,
    Available = 1,
    Processing = 2,
    NotAvailable = 4,
}

/// <summary>A part of a purchase button, and the states in which it is shown.</summary>
public readonly record struct PurchaseContentData(PurchaseButtonStateType StateType, SceneObject Context);
