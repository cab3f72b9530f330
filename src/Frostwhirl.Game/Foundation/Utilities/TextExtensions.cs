using System.Globalization;

namespace Core.Utilities;

public static class TextExtensions
{
    /// <summary>The term's text in the player's language, or the term itself when it has none.</summary>
    public static string Translate(this string term) => Localisation.Current.Translate(term).Replace(@"\n", "\n");

    /// <summary>For a text with a "{0}".</summary>
    public static string Translate(this string term, int number) =>
        string.Format(CultureInfo.InvariantCulture, term.Translate(), number);
}
