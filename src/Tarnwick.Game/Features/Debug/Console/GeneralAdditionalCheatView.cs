using System.Globalization;

namespace Tarnwick.Game;

/// <summary>Shows the game's clock in a field and checks what is typed there. Nothing here sets the clock.</summary>
public sealed class GeneralAdditionalCheatView : BaseAdditionalCheatView
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public required TextField InputField { get; init; }
    public required Button SetDateButton { get; init; }

    public override void Show()
    {
        InputField.Text = GameTime.Now.ToString(DateTimeFormat, CultureInfo.InvariantCulture);
        base.Show();
    }

    protected override void Subscribe() => InputField.EditEnded += InputField_OnEndEdit;

    protected override void Unsubscribe() => InputField.EditEnded -= InputField_OnEndEdit;

    private void InputField_OnEndEdit(string text) => SetDateButton.IsInteractable =
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
