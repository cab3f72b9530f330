using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Frostwhirl.Platform.Web;

namespace Corvane.CrossPromo;

/// <summary>
/// Names a stored video "address_tag.extension". A server chooses all three, so each is held to harmless characters,
/// and to lengths whose sum any file system accepts.
/// </summary>
public static partial class CacheNameConverter
{
    private const int LongestKeyBytes = 108;
    private const int LongestEscapedTag = 80;
    private const string DigestMark = "sha256:";

    /// <summary>What a file's name can tell of its address: all of it, or the digest of a long one.</summary>
    public static string KeyOf(string url) =>
        Encoding.UTF8.GetBytes(url) is { Length: > LongestKeyBytes } bytes
            ? DigestMark + Convert.ToHexStringLower(SHA256.HashData(bytes))
            : url;

    public static string Encode(string value) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(value)).Replace('/', '-');

    /// <summary>Null for a text that <see cref="Encode"/> cannot have made.</summary>
    public static string? Decode(string value) =>
        value.Replace('-', '/') is var text && Base64.IsValid(text)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(text))
            : null;

    /// <summary>A tag that does not fit is left out, which only costs a download at the next run.</summary>
    public static string FileName(string url, string? eTag)
    {
        var tag = Uri.EscapeDataString(eTag ?? "").Replace(".", "%2E").Replace("_", "%5F");
        var extension = WebAddress.TryParse(url, out var address) ? Extension().Match(address.AbsolutePath).Value : "";
        return $"{Encode(KeyOf(url))}_{(tag.Length <= LongestEscapedTag ? tag : "")}{extension}";
    }

    /// <summary>The key and the tag in a name, or null when <see cref="FileName"/> did not make it.</summary>
    public static (string Key, string? ETag)? Parse(string fileName)
    {
        if (Path.GetFileNameWithoutExtension(fileName).Split('_') is not [var encoded, var tag])
            return null;
        if (Decode(encoded) is not { } key || !IsKey(key))
            return null;
        return (key, tag == "" ? null : Uri.UnescapeDataString(tag));
    }

    private static bool IsKey(string text) =>
        text.StartsWith(DigestMark, StringComparison.Ordinal) || WebAddress.TryParse(text, out _);

    [GeneratedRegex(@"(?<=[^/])\.[A-Za-z0-9]{1,8}\z")]
    private static partial Regex Extension();
}
