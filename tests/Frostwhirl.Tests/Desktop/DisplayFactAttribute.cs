namespace Frostwhirl.Tests.Desktop;

/// <summary>A test that needs an X display. scripts/test gives it one; without one it is skipped.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = NoDisplay;

    internal static string? NoDisplay =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? null
            : "It needs an X display.";
}

/// <summary>A table of cases that need an X display, as <see cref="DisplayFactAttribute"/>.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute() => Skip = DisplayFactAttribute.NoDisplay;
}
