namespace Core.Utilities;

public static class TextExtensions
{
    /// <summary>The term's text in the player's language, or the term itself when it has none.</summary>
    public static string Translate(this string term) => Localisation.Current.Translate(term).Replace(@"\n", "\n");
}
