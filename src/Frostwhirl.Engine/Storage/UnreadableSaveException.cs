namespace Frostwhirl.Engine.Storage;

/// <summary>
/// A save is there but cannot be read, so a start would play on without progress that the player has. Its message
/// names the file, and follows "cannot keep its saves in ...: ".
/// </summary>
public sealed class UnreadableSaveException(string message, Exception? cause = null) : IOException(message, cause);
