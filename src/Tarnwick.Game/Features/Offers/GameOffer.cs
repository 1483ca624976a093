namespace Tarnwick.Game;

/// <summary>The offers that live in a mode's world.</summary>
public enum GameOfferType
{
    None = 0,
    FreeCash = 1,
    ProfitMultiplier = 2,
}

/// <summary>An offer that lives in a mode's world. It is either <see cref="Waiting"/> or <see cref="Active"/>.</summary>
public record struct GameOffer(GameOfferType OfferType);

/// <summary>The offer has not been taken yet.</summary>
public struct Waiting;
