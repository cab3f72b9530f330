using Frostwhirl.Engine.Injection;

namespace UI.Windows;

// The window manager holds every window, so a window can only ask for a command once both have been made.

public sealed class ShowWindowCommandFactory : Factory<ShowWindowCommand>;

public sealed class HideWindowCommandFactory : Factory<HideWindowCommand>;

public sealed class ShowModalWindowCommandFactory : Factory<ShowModalWindowCommand>;

public sealed class ShowWindowCommandProvider(ShowWindowCommandFactory factory)
{
    public ShowWindowCommand Create() => factory.Create();
}

public sealed class HideWindowCommandProvider(HideWindowCommandFactory factory)
{
    public HideWindowCommand Create() => factory.Create();
}

public sealed class ShowModalWindowCommandProvider(ShowModalWindowCommandFactory factory)
{
    public ShowModalWindowCommand Create() => factory.Create();
}
