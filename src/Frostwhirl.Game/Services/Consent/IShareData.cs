namespace GDPR;

/// <summary>The consent switch of anything that could share the player's data.</summary>
public interface IShareData
{
    void ShareData(bool status);
}
