namespace Frostwhirl.Tests.Desktop;

/// <summary>A test that needs an X display. scripts/test gives it one; without one it is skipped.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "It needs an X display.";
    }
}
