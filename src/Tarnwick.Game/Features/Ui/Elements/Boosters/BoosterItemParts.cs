namespace Tarnwick.Game;

/// <summary>The pieces of one item of the booster bar. One of its three looks shows at a time: locked, owned or for sale.</summary>
public sealed class BoosterItemParts
{
    public required UiGroup CanvasGroup { get; init; }

    public required SceneObject LockRoot { get; init; }

    public required LocalizedUiTextLabel LocalizedLockLabel { get; init; }

    /// <summary>Holds the activate button and the counter, so that a locked booster cannot be fired.</summary>
    public required SceneObject MainRoot { get; init; }

    public required Button ActivateButton { get; init; }

    public required Image Icon { get; init; }

    public required Label CounterLabel { get; init; }

    public required SceneObject BuyRoot { get; init; }

    public required Button BuyButton { get; init; }

    public required SceneObject PlusBuyRoot { get; init; }

    public required SceneObject AdsBuyRoot { get; init; }

    /// <summary>The backgrounds and icons of both buttons, which dim while the item cannot be used.</summary>
    public required Graphic[] Tinted { get; init; }
}
