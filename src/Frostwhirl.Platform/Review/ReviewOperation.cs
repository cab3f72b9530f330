namespace Frostwhirl.Platform.Review;

/// <summary>A call to the store that ends in some later step.</summary>
public sealed class ReviewOperation
{
    public const int NoError = 0;

    public bool IsDone { get; private set; }
    public int ErrorCode { get; private set; }
    public ReviewTicket? Ticket { get; private set; }

    public void Finish(int errorCode, ReviewTicket? ticket = null) =>
        (IsDone, ErrorCode, Ticket) = (true, errorCode, ticket);
}
