namespace Frostwhirl.Platform.Review;

/// <summary>A store's own rating card. The store decides whether it shows, and never tells what the player answered.</summary>
public interface IStoreReview
{
    /// <summary>Asks for leave to show the card once. A successful operation carries the ticket.</summary>
    ReviewOperation RequestTicket();

    ReviewOperation ShowCard(ReviewTicket ticket);
}

public sealed record ReviewTicket(string Id);
