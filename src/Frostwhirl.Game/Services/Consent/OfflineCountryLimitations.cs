namespace GDPR;

public sealed record CountryAge(string CountryCode, int MinAge);

public sealed record AgeWord(int Age, string Word);

/// <summary>The ages of consent, and how to spell them.</summary>
public sealed class OfflineCountryLimitations
{
    public List<CountryAge> CountyLimitations { get; init; } = [];

    /// <summary>The first entry stands in for any age that has no word.</summary>
    public required List<AgeWord> AgeWords { get; init; }

    public string GetWordFromAge(int age) =>
        AgeWords.Find(entry => entry.Age == age)?.Word is { Length: > 0 } word ? word : AgeWords[0].Word;

    public int GetMinAgeByRegion(string region) =>
        CountyLimitations.Find(entry => entry.CountryCode == region)?.MinAge ?? 0;
}
