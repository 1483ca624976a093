namespace Tarnwick.Game;

/// <summary>The rules of one kind of special coin.</summary>
public interface ICoinsMechanicLogic
{
    CoinType CoinType { get; }

    // TODO: AttachFeature and DestroyMechanicByCoin.
}
