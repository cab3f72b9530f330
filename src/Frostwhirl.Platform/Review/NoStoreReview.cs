namespace Frostwhirl.Platform.Review;

/// <summary>A desktop has no store, and says so to every call.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public const int NoStore = 1;

    public ReviewOperation RequestTicket() => Refusal();

    public ReviewOperation ShowCard(ReviewTicket ticket) => Refusal();

    private static ReviewOperation Refusal()
    {
        var operation = new ReviewOperation();
        operation.Finish(NoStore);
        return operation;
    }
}
