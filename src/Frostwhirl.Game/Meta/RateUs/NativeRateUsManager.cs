using Frostwhirl.Platform;
using Frostwhirl.Platform.Review;

namespace UI.Windows.RateUs;

/// <summary>Asks the store to show its rating card, with a fresh ticket each time.</summary>
public sealed class NativeRateUsManager
{
    private ReviewTicket? _ticket;

    /// <summary>Whether the store gave a ticket.</summary>
    public async Task<bool> Request()
    {
        var request = Outside.StoreReview.RequestTicket();
        Log.Info("Rate-Us requestFlowOperation");
        await Wait.Until(() => request.IsDone);
        Log.Info("Rate-Us requestFlowOperation done");
        if (request.ErrorCode != ReviewOperation.NoError)
        {
            Log.Info($"Rate-Us requestFlowOperation error {request.ErrorCode}");
            return false;
        }

        Log.Info("Rate-Us requestFlowOperation no error");
        _ticket = request.Ticket;
        return true;
    }

    /// <summary>True says only that the store raised no error: it may still have shown nothing.</summary>
    public async Task<bool> LaunchReview()
    {
        if (!await Request())
            return false;

        Log.Info("Rate-Us launchFlowOperation");
        var launch = Outside.StoreReview.ShowCard(_ticket!);
        await Wait.Until(() => launch.IsDone);
        Log.Info("Rate-Us launchFlowOperation done");
        _ticket = null;
        if (launch.ErrorCode != ReviewOperation.NoError)
            return false;

        Log.Info("Rate-Us launchFlowOperation no error");
        return true;
    }
}
