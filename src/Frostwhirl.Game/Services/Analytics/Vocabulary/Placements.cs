namespace Integration.Analytics;

/// <summary>Why the consent dialog was shown.</summary>
public static class Placements
{
    public const string Country = "county";
    public const string Menu = "menu";
    public const string NoInternet = "no_internet";
}
