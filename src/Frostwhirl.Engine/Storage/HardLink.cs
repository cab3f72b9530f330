using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Storage;

/// <summary>A second name for a file, where the system and its file system have them.</summary>
internal static class HardLink
{
    private static readonly Func<string, string, bool>? Make = Calls();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int LinkFunction(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string link
    );

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate int CreateFunction(
        [MarshalAs(UnmanagedType.LPWStr)] string link,
        [MarshalAs(UnmanagedType.LPWStr)] string existing,
        nint security
    );

    /// <summary>
    /// Gives the file a second name, or returns false: a file system without links (FAT, some shared folders), a
    /// link across file systems, or one that failed, which a copy tells more of.
    /// </summary>
    public static bool TryMake(string existing, string link) => Make?.Invoke(existing, link) ?? false;

    private static Func<string, string, bool>? Calls()
    {
        if (OperatingSystem.IsWindows())
            return SystemLibrary.Export<CreateFunction>("CreateHardLinkW") is { } create
                ? (existing, link) => create(link, existing, 0) != 0
                : null;
        return SystemLibrary.Export<LinkFunction>("link") is { } make
            ? (existing, link) => make(existing, link) == 0
            : null;
    }
}
