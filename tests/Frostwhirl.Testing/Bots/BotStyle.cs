namespace Frostwhirl.Testing.Bots;

public enum BotStyle
{
    /// <summary>Right picks, good timing, and every advert taken.</summary>
    Perfect,

    /// <summary>Random picks and timing.</summary>
    Sloppy,

    /// <summary>Right picks, and every advert declined.</summary>
    Frugal,
}
