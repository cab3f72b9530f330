/*
 * Finds a bundled document by its address and tags it with a hash of its body, so the tag changes
 * with the content.
 */
using System.Security.Cryptography;

namespace Frostwhirl.Platform.Web;

/// <summary>What "local:name" answers with. It is catalogued under <see cref="PathOf"/> the name.</summary>
public sealed class WebDocument(byte[] body)
{
    public const string Folder = "Web";

    private const int TagBytes = 8;

    public byte[] Body => body;
    /// <summary>
    /// Eight hash bytes make 16 hex digits; the quotes belong to the tag.
    /// </summary>
    public string ETag => field ??= $"\"{Convert.ToHexStringLower(SHA256.HashData(body), 0, TagBytes)}\"";

    public static string PathOf(string name) => $"{Folder}/{name}";

    public static WebDocument? Find(Uri address) =>
        PathOf(address.AbsolutePath) is var path && Assets.Has(path) ? Assets.Load<WebDocument>(path) : null;
}
