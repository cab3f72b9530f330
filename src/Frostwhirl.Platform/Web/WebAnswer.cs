using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;

namespace Frostwhirl.Platform.Web;

/// <summary>How a request ended.</summary>
/// <param name="Status">Null when no whole answer came: no connection, a cut one, too much, or the time limit.</param>
/// <param name="Description">The status in words, or what went wrong.</param>
public sealed record WebAnswer(HttpStatusCode? Status, string Description, byte[] Body, string? ETag = null)
{
    /// <summary>A transport failure, an error status, or a redirect; not 304, which a request asks for.</summary>
    public bool Failed => Status is null or >= HttpStatusCode.BadRequest || IsRedirect(Status.Value);

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Reads the body as a JSON record. False when the request failed or the body is no such record.</summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? value)
        where T : class => JsonText.TryRead(Failed ? null : Text, out value);

    internal static bool IsRedirect(HttpStatusCode status) =>
        status is >= HttpStatusCode.Ambiguous and < HttpStatusCode.BadRequest and not HttpStatusCode.NotModified;

    internal static WebAnswer None(string reason) => new(null, reason, []);
}
