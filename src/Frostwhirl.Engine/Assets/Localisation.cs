namespace Frostwhirl.Engine;

/// <summary>The texts of one language, by term. Catalogued under <see cref="PathOf"/> the language's code.</summary>
public sealed record TextTable(IReadOnlyDictionary<string, string> Texts)
{
    public static string PathOf(string languageCode) => $"Texts/{languageCode}";
}

/// <summary>Turns terms into the player's language, falling back on English and then on the term itself.</summary>
public sealed class Localisation
{
    public const string DefaultCode = "en";

    public static Localisation Current => World.Current.Get<Localisation>();

    public string Language { get; private set; } = "english";
    public string LanguageCode { get; private set; } = DefaultCode;

    /// <summary>The terms that were asked for and have no text.</summary>
    public HashSet<string> MissingTerms { get; } = [];

    public void SetLanguage(string language, string code) => (Language, LanguageCode) = (language, code);

    public string Translate(string term)
    {
        if ((TextOf(term, LanguageCode) ?? TextOf(term, DefaultCode)) is { } text)
            return text;

        MissingTerms.Add(term);
        return term;
    }

    private static string? TextOf(string term, string code) =>
        TextTable.PathOf(code) is var path && Assets.Has(path)
            ? Assets.Load<TextTable>(path).Texts.GetValueOrDefault(term)
            : null;
}
