using System.Globalization;
using System.Security.Cryptography;

namespace Frostwhirl.Engine.Storage;

/// <summary>
/// The record of a write of several files: for each, its name and the length and checksum of its new bytes, one to a
/// line, then "end". A journal without its last line names nothing, and one whose files do not all hold those bytes,
/// in their drafts or already in place, was never made whole.
/// </summary>
internal sealed class CommitJournal
{
    private const string End = "end";

    private CommitJournal(IReadOnlyList<Entry> entries) => Entries = entries;

    public IReadOnlyList<Entry> Entries { get; }

    public static CommitJournal Of(IEnumerable<(string Name, byte[] Bytes)> files) =>
        new([.. files.Select(file => new Entry(file.Name, file.Bytes.Length, Checksum(file.Bytes)))]);

    public byte[] ToBytes() =>
        SafeFile.Utf8.GetBytes(
            string.Join('\n', [.. Entries.Select(entry => $"{entry.Name} {entry.Length} {entry.Checksum}"), End])
        );

    /// <param name="mayName">Whether a journal may name a file of that name.</param>
    /// <returns>Null when the journal is not whole or names anything else, with why.</returns>
    public static CommitJournal? Parse(byte[] bytes, Predicate<string> mayName, out string problem)
    {
        var lines = SafeFile.Utf8.GetString(bytes).Split('\n');
        if (lines.Length < 2 || lines[^1] != End)
        {
            problem = "it is cut short";
            return null;
        }

        var entries = new List<Entry>();
        foreach (var line in lines[..^1])
        {
            var parts = line.Split(' ');
            if (
                parts.Length != 3
                || !mayName(parts[0])
                || entries.Exists(entry => entry.Name == parts[0])
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var length)
                || parts[2].Length != 64
            )
            {
                problem = "it names something other than the files that it may";
                return null;
            }
            entries.Add(new(parts[0], length, parts[2]));
        }
        problem = "";
        return new(entries);
    }

    private static string Checksum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public sealed record Entry(string Name, int Length, string Checksum)
    {
        /// <summary>Whether these are the bytes that the journal expects.</summary>
        public bool Matches(byte[]? bytes) =>
            bytes is not null && bytes.Length == Length && CommitJournal.Checksum(bytes) == Checksum;
    }
}
