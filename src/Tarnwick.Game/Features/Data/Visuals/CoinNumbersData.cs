namespace Tarnwick.Game;

/// <summary>The meshes that are printed on coins: the ten digits, then the mark of a hidden coin.</summary>
public sealed class CoinNumbersData
{
    public CoinNumberData[] Numbers { get; } =
        [.. CoinSigns.Digits.Append(CoinSigns.Question).Select((mesh, digit) => new CoinNumberData(digit, mesh))];
}

/// <summary>One printed sign.</summary>
public sealed record CoinNumberData(int Digit, Mesh Mesh);
