namespace Tarnwick.Game;

/// <summary>A coin in the interface: the chip of a number's colour, with the number on it.</summary>
public sealed class CoinIcon(Image face, Label label) : SceneComponent
{
    public Image Face => face;
    public Label Label => label;

    public int Number
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            face.Sprite = Art.Coin(value);
            label.SetNumber(value);
        }
    }
}
