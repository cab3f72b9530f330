using Core.Utilities;

namespace Game.Notifications;

/// <summary>A reminder to come back to the game.</summary>
public abstract class NotificationData
{
    /// <summary>Part of a key in the preferences.</summary>
    public required string Name { get; init; }

    public required FireTimeData FireTimeData { get; init; }
    public IReadOnlyList<NotificationCondition> Conditions { get; init; } = [];

    /// <summary>What the platform called it when it was last scheduled.</summary>
    public int AndroidNotificationId { get; set; }

    public abstract string Title { get; }
    public abstract string SubTitle { get; }

    /// <summary>When it was last due, or would be if it has never been scheduled.</summary>
    public DateTime ReceivedDate
    {
        get => CustomPreferences.GetDateTime(ReceivedKey, FireTimeData.GetFireTime());
        set => CustomPreferences.SetDateTime(ReceivedKey, value);
    }

    private string ReceivedKey => $"NS_Received_Date_{Name}";

    public bool IsCanSendNotification() => Conditions.All(condition => condition.IsCanSendNotification(this));

    /// <summary>For tuning: logs when it would fire.</summary>
    public void CheckDate() => Log.Error($"{FireTimeData.GetFireTime()}");

    /// <summary>For tuning: logs whether it would be sent.</summary>
    public void TestNightMode()
    {
        ReceivedDate = FireTimeData.GetFireTime();
        Log.Error($"{IsCanSendNotification()}");
    }
}

public sealed class DefaultNotificationData(string titleTerm, string subTitleTerm) : NotificationData
{
    public override string Title => titleTerm.Translate();
    public override string SubTitle => subTitleTerm.Translate();
}

/// <summary>A reminder whose texts are filled in as it is scheduled, and not translated.</summary>
public sealed class FormattedNotificationData(string title, string subTitle, DefaultFormattingLogic formatting)
    : NotificationData
{
    public override string Title => formatting.GetFormattedText(title);
    public override string SubTitle => formatting.GetFormattedText(subTitle);
}

public abstract class DefaultFormattingLogic
{
    public abstract string GetFormattedText(string text);
}
