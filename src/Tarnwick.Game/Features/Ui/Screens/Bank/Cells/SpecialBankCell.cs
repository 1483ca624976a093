namespace Tarnwick.Game;

/// <summary>A cell whose items stand one below the other, each as tall as it likes.</summary>
public sealed class SpecialBankCell : BankCell
{
    protected override void CalculateLayout()
    {
        var column = ItemsTransform.Object.Get<StackLayout>();
        var gaps = column.Spacing * (Items.Count - 1) + column.Padding.Top + column.Padding.Bottom;
        this.Rect.Height = HeaderHeight + Items.Sum(item => item.Rect.Height) + gaps;
    }
}
