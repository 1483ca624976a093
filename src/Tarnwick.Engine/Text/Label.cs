using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// Text in a rectangle, laid out only when the text, its format or the rectangle has changed. <see cref="Graphic.Color"/> is the
/// colour of the letters alone: outlines and inline pictures take only its alpha.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private const int LongestNumber = 64;

    private readonly List<char> characters = [];
    private readonly List<LetterPose> poses = [];
    private readonly TextLayout layout = new();
    private string? text;
    private bool isRead;
    private Rect? arrangedIn;

    public Label(string text = "", float size = 48)
    {
        Format = new TextFormat(size);
        Text = text;
    }

    /// <summary>With its tags.</summary>
    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value.AsSpan());
            text = value;
        }
    }

    public TextFormat Format
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    }

    /// <summary>The size down to which the text shrinks to fit its rectangle; 0 for one that never shrinks.</summary>
    public float MinFontSize { get => Format.MinSize; set => Format = Format with { MinSize = value }; }

    /// <summary>Kept free on either side of the lines, in ems of the size that the text is set at.</summary>
    public float SideMargin { get => Format.SideMargin; set => Format = Format with { SideMargin = value }; }

    public TextAlign Align { get => Format.Align; set => Format = Format with { Align = value }; }

    public TextVerticalAlign VerticalAlign { get => Format.VerticalAlign; set => Format = Format with { VerticalAlign = value }; }

    public bool Wraps { get => Format.Wraps; set => Format = Format with { Wraps = value }; }

    /// <summary>Shrinks to keep one line, down to its least size, before it takes a second.</summary>
    public bool ShrinksBeforeWrapping { get => Format.ShrinksBeforeWrapping; set => Format = Format with { ShrinksBeforeWrapping = value }; }

    public TextLook Look { get; set => Restyle(ref field, value); } = TextLook.Plain;

    /// <summary>Blanks and inline pictures count, tags do not.</summary>
    public int CharacterCount => ReadLayout.Letters.Length;

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth => ReadLayout.Measure().X;

    /// <summary>The height at the rectangle's present width when nothing shrinks.</summary>
    public float PreferredHeight => ReadLayout.Measure(this.Rect.Width).Y;

    /// <summary>The letters, in the rectangle's space.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = this.Rect.Bounds;
            if (arrangedIn != box)
            {
                ReadLayout.Arrange(box);
                arrangedIn = box;
            }

            return layout;
        }
    }

    /// <summary>Changes with all that changes the picture, the colour and the rectangle aside.</summary>
    public int Version { get; private set; }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    private TextLayout ReadLayout
    {
        get
        {
            if (!isRead)
                layout.Read(Characters, Format);
            isRead = true;
            return layout;
        }
    }

    /// <summary>Makes no garbage, and costs next to nothing when the text is the same as before.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(value);
        text = null;
        Invalidate();
    }

    /// <summary>Takes <c>$"{done}/{total}"</c> without making a string of it.</summary>
    public void SetText(ref DefaultInterpolatedStringHandler value)
    {
        SetText(value.Text);
        value.Clear();
    }

    /// <summary>Invariant unless a format provider is given, such as the one that groups digits in the player's language.</summary>
    public void SetNumber(long value, ReadOnlySpan<char> format = default, IFormatProvider? provider = null)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var length, format, provider ?? CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>Grouped as the language groups digits, without garbage.</summary>
    public void SetNumber(long value, NumberMarks marks)
    {
        Span<char> text = stackalloc char[LongestNumber];
        SetText(text[..marks.Write(value, text)]);
    }

    /// <summary>A share of a hundred as the language writes it, without garbage.</summary>
    public void SetShare(long percent, NumberMarks marks)
    {
        Span<char> text = stackalloc char[LongestNumber];
        SetText(text[..marks.Share(percent, text)]);
    }

    public float PreferredLength(Axis axis) => axis == Axis.X ? PreferredWidth : PreferredHeight;

    public LetterPose PoseOf(int letter) => letter < poses.Count ? poses[letter] : LetterPose.Rest;

    internal void SetPose(int letter, LetterPose pose)
    {
        while (poses.Count <= letter)
            poses.Add(LetterPose.Rest);
        Restyle(ref CollectionsMarshal.AsSpan(poses)[letter], pose);
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Version++;
    }

    private void Invalidate()
    {
        (isRead, arrangedIn) = (false, null);
        Version++;
        InvalidateLayout();
    }
}
