namespace GDPR;

/// <summary>The stored consent state. Each value is kept under its property's name.</summary>
public sealed class GdprModel(IDataStorage dataStorage)
{
    private Action<bool, bool>? _privacyPolicyAccepted;

    /// <summary>With the advertising and the analytics choice. Once accepted, a new handler is called at once instead.</summary>
    public event Action<bool, bool> PrivacyPolicyAccepted
    {
        add
        {
            if (AcceptPrivacyPolicy)
                value(ShareAdvertisementData, ShareAnalyticsAndSupportData);
            else
                _privacyPolicyAccepted += value;
        }
        remove => _privacyPolicyAccepted -= value;
    }

    public event Action<bool>? ShareAdvertisementDataChanged;
    public event Action<bool>? ShareAnalyticsDataChanged;

    /// <summary>From the last server answer that asked for the dialog; not stored.</summary>
    public int MinAge { get; set; }

    /// <summary>Whether the dialog was ever asked for on this installation.</summary>
    public bool DialogShown
    {
        get => dataStorage.HasKey(nameof(DialogShown));
        set => dataStorage.SetBool(nameof(DialogShown), value);
    }

    public bool ShareAnalyticsAndSupportData
    {
        get => dataStorage.GetBool(nameof(ShareAnalyticsAndSupportData));
        set => dataStorage.SetBool(nameof(ShareAnalyticsAndSupportData), value);
    }

    public bool ShareAdvertisementData
    {
        get => dataStorage.GetBool(nameof(ShareAdvertisementData));
        set => dataStorage.SetBool(nameof(ShareAdvertisementData), value);
    }

    public bool AcceptPrivacyPolicy
    {
        get => dataStorage.GetBool(nameof(AcceptPrivacyPolicy));
        set
        {
            dataStorage.SetBool(nameof(AcceptPrivacyPolicy), value);
            _privacyPolicyAccepted?.Invoke(ShareAdvertisementData, ShareAnalyticsAndSupportData);
        }
    }

    /// <summary>True once in the life of an installation: reading it marks the installation as run.</summary>
    public bool FirstRun
    {
        get
        {
            if (dataStorage.HasKey(nameof(FirstRun)))
                return false;

            dataStorage.SetBool(nameof(FirstRun), true);
            return true;
        }
    }

    /// <summary>The advertising choice, announced as it is set.</summary>
    public bool ShareAdvertisementDataNotify
    {
        get => ShareAdvertisementData;
        set
        {
            ShareAdvertisementDataChanged?.Invoke(value);
            ShareAdvertisementData = value;
        }
    }

    /// <summary>The analytics choice, announced as it is set.</summary>
    public bool ShareAnalyticsAndSupportDataNotify
    {
        get => ShareAnalyticsAndSupportData;
        set
        {
            ShareAnalyticsDataChanged?.Invoke(value);
            ShareAnalyticsAndSupportData = value;
        }
    }
}
