namespace Frostwhirl.Engine.Storage;

public static class FileFailure
{
    /// <summary>Whether the disk refused (full, read-only, locked), as opposed to a mistake in the program.</summary>
    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
