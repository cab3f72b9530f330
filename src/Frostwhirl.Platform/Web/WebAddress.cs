using System.Diagnostics.CodeAnalysis;

namespace Frostwhirl.Platform.Web;

/// <summary>The addresses the game can ask: "http(s)://…", and "local:name" for a bundled document.</summary>
public static class WebAddress
{
    public const string LocalScheme = "local";

    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is LocalScheme or "http" or "https";

    public static bool IsLocal(this Uri address) => address.Scheme == LocalScheme;
}
