/*
 * Edits the label's text in place while the field has the keyboard focus. A tap takes the focus
 * and keeps a copy of the text for Escape, the keyboard callbacks change the text and the caret
 * index, and losing the focus raises EditEnded. Each late frame then places the caret and slides
 * the label from that state.
 */
namespace Tarnwick.Engine;

/// <summary>One line to type into. A tap begins an edit; Enter or a press elsewhere ends it, and Escape undoes it.</summary>
public sealed class TextField : Control, IKeyboardReceiver
{
    private const float BlinkPeriod = 1;

    /// <summary>
    /// The number of characters before the caret, from 0 to the text's length.
    /// </summary>
    private int caretIndex;
    private float lastEditAt;
    private string textBeforeEdit = "";

    public event Action<string>? EditEnded;

    /// <summary>Left-aligned, unwrapped and without tags; it slides sideways to keep the caret in sight.</summary>
    public required Label Label { get; init; }

    /// <summary>On a child of the label.</summary>
    public required Graphic Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            // The new text may be shorter, so the caret is clamped again.
            MoveCaret(caretIndex);
        }
    }

    public bool IsEditing => Input.Focus == this;

    void IKeyboardReceiver.OnText(string text)
    {
        // One character is then one letter, which keeps the caret's arithmetic plain.
        var typed = string.Concat(text.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)));
        Label.Text = Text.Insert(caretIndex, typed);
        MoveCaret(caretIndex + typed.Length);
    }

    void IKeyboardReceiver.OnKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when caretIndex > 0:
                // The index drops before the setter clamps it: "abc" with the caret at 3 becomes
                // "ab" with the caret at 2.
                Text = Text.Remove(--caretIndex, 1);
                break;
            case EditKey.Delete when caretIndex < Text.Length:
                Text = Text.Remove(caretIndex, 1);
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(caretIndex + (key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : Text.Length);
                break;
            case EditKey.Enter or EditKey.Escape:
                // The old text must be back before the focus goes, since OnFocusLost hands Text to
                // the listeners.
                Text = key == EditKey.Enter ? Text : textBeforeEdit;
                Input.Focus = null;
                break;
        }
    }

    void IKeyboardReceiver.OnFocusLost()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(EditEnded))
            Guard.Run(Text, listener);
    }

    protected internal override void OnTap(Vector2 screen)
    {
        // A further tap during an edit keeps the first copy, so Escape undoes the whole edit.
        if (!IsEditing)
            textBeforeEdit = Text;
        Input.Focus = this;

        var x = Label.Rect.ScreenToLocal(screen).X;
        // A tap right of a letter's centre puts the caret after that letter.
        MoveCaret(Label.Layout.Letters.ToArray().Count(letter => letter.Center.X < x));
    }

    protected override void OnLateFrame()
    {
        // Shown for the first half second after each caret move, then blinking.
        Caret.Alpha = IsEditing && (Time.Unscaled - lastEditAt) % BlinkPeriod < BlinkPeriod / 2 ? 1 : 0;

        var letters = Label.Layout.Letters;
        var before = letters[..Math.Min(caretIndex, letters.Length)];
        var offset = before is [.., var last] ? last.Center.X + last.Width / 2 - Label.Rect.Bounds.X : 0;
        Caret.Rect.AnchoredPosition = new Vector2(offset, 0);
        // With a width of 300, a caret at 340 shifts the label by -40; one at 250 leaves it in
        // place.
        Label.Rect.AnchoredPosition = new Vector2(IsEditing ? MathF.Min(0, Label.Rect.Width - offset) : 0, 0);
    }

    private void MoveCaret(int index) => (caretIndex, lastEditAt) = (Math.Clamp(index, 0, Text.Length), Time.Unscaled);
}
