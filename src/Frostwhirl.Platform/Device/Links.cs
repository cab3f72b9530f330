using Frostwhirl.Engine.Storage;
using Frostwhirl.Platform.Web;

namespace Frostwhirl.Platform.Device;

/// <summary>Hands an address that <see cref="Links"/> has checked to the system's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

public static class Links
{
    private const string PagesFolder = "Pages";

    /// <summary>
    /// Opens an http, https or mailto address, or a bundled page such as "local:privacy.html". Anything else could
    /// start a program, and is refused.
    /// </summary>
    public static bool Open(string address)
    {
        var target = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? Checked(uri) : null;
        if (target is null)
        {
            Log.Warning($"Refused to open \"{address}\": it is not a web or mail address.");
            return false;
        }

        World.Current.Find<ILinkOpener>()?.Open(target);
        return true;
    }

    private static Uri? Checked(Uri address) =>
        address.Scheme is "http" or "https" or "mailto" ? address
        : address.IsLocal() ? Unpack(address)
        : null;

    /// <summary>A browser needs a file. Only a name that the game itself bundles is ever written.</summary>
    private static Uri? Unpack(Uri address)
    {
        if (Path.GetExtension(address.AbsolutePath) != ".html" || WebDocument.Find(address) is not { } page)
            return null;

        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(DeviceInfo.Current.CacheFolder, PagesFolder));
            var file = Path.Combine(folder.FullName, Path.GetFileName(address.AbsolutePath));
            using (var stream = RegularFile.Create(file))
                stream.Write(page.Body);
            return new Uri(file);
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"A page could not be unpacked: {exception.Message}");
            return null;
        }
    }
}
