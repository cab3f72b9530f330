namespace Frostwhirl.Tests;

/// <summary>A test of file permissions, which bind every user but the superuser.</summary>
internal sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.IsPrivilegedProcess)
            Skip = "File permissions do not bind the superuser.";
    }
}
