using System.Runtime.InteropServices;

namespace Frostwhirl.Engine.Storage;

/// <summary>The system's own library of calls: the C library, or kernel32 on Windows.</summary>
internal static class SystemLibrary
{
    private static readonly nint Library = Load();

    /// <summary>The call of that name, or null where the system has none.</summary>
    public static T? Export<T>(string name)
        where T : Delegate =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;

    /// <summary>
    /// EINVAL, ENOTSUP or EOPNOTSUPP: the call is not for this kind of file. On Windows, ERROR_INVALID_FUNCTION.
    /// </summary>
    public static bool IsUnsupported(int error) =>
        OperatingSystem.IsWindows()
            ? error == 1
            : error == 22 || (OperatingSystem.IsMacOS() ? error is 45 or 102 : error == 95);

    private static nint Load()
    {
        var name =
            OperatingSystem.IsWindows() ? "kernel32.dll"
            : OperatingSystem.IsLinux() ? "libc.so.6"
            : "libc";
        return NativeLibrary.TryLoad(name, out var library) ? library : 0;
    }
}
