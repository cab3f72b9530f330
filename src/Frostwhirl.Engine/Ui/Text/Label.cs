namespace Frostwhirl.Engine.Ui;

/// <summary>A rim round each letter. Measures are shares of the font size.</summary>
/// <param name="Width">How far it reaches beyond the letter.</param>
/// <param name="Drop">How much further it reaches below, as a lip.</param>
public readonly record struct TextOutline(Color Color, float Width = 0.09f, float Drop = 0);

/// <summary>A soft shadow under the letters and their outline. Measures are shares of the font size.</summary>
public readonly record struct TextShadow(Color Color, float Drop = 0.08f, float Blur = 0.05f);

/// <summary>
/// Text in a rectangle. It understands &lt;color=#RRGGBB&gt;, &lt;size=80&gt;, &lt;size=50%&gt; and
/// &lt;link="address"&gt;, each with its closing tag, and "&lt;&lt;" for one "&lt;". A text from outside goes through
/// <see cref="Escape"/>.
/// </summary>
public sealed class Label : Visual
{
    private const float SmallestShare = 0.3f;

    // A text that is cut shrinks less far first: its start, cut, reads better than all of it too small to read.
    private const float SmallestCutShare = 0.6f;

    private readonly TextLayout _layout = new();
    private string _text = "";
    private string? _translatedInto;

    /// <summary>What is shown. Setting it drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (Term is not null && Localisation.Current is var texts && _translatedInto != texts.LanguageCode)
                (_text, _translatedInto) = (texts.Translate(Term), texts.LanguageCode);
            return _text;
        }
        set => (_text, Term) = (value, null);
    }

    /// <summary>A localisation term whose translation is shown, in whatever the language is at the time.</summary>
    public string? Term
    {
        get;
        set => (field, _translatedInto) = (value, null);
    }

    public Font Font
    {
        get => field ??= Assets.Load<Font>(Font.DefaultPath);
        set;
    }

    public float FontSize { get; set; } = 44;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Uses a smaller font size where the text would not fit its rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>
    /// Ends a text that does not fit, even shrunk, where it still fits with an ellipsis after it. It then shrinks to 60%
    /// of its size at most, not 30%.
    /// </summary>
    public bool Cuts { get; set; }

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float LetterSpacing { get; set; }

    public TextOutline? Outline { get; set; }
    public TextShadow? Shadow { get; set; }

    /// <summary>The letters shown, tags read and any cut made, the line breaks among them.</summary>
    public string ShownText => Layout.ShownText;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    internal TextLayout Layout
    {
        get
        {
            var smallest = ShrinksToFit ? FontSize * (Cuts ? SmallestCutShare : SmallestShare) : FontSize;
            _layout.Set(new(Text, Font, FontSize, smallest, Wraps, Alignment, LineHeight, LetterSpacing, Area, Cuts));
            return _layout;
        }
    }

    /// <summary>A text that shows as it stands, tags and all, as any text from outside must.</summary>
    public static string Escape(string text) => RichText.Escape(text);

    /// <summary>The address of the link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout.LinkAt(Transform.ScreenToLocal(screenPoint));
}
