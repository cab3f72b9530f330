namespace Frostwhirl.Platform.Device;

/// <summary>Hands an address that <see cref="Links"/> has checked to the system's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

public static class Links
{
    /// <summary>Opens an http, https or mailto address. Anything else could start a program, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\": it is not a web or mail address.");
            return false;
        }

        World.Current.Find<ILinkOpener>()?.Open(uri);
        return true;
    }
}
