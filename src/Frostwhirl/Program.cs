using System.CommandLine;
using Frostwhirl;
using Frostwhirl.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopSystem.DefaultDataFolder),
};
var command = new RootCommand("Frostwhirl: roll ice cream and blend smoothies in a dessert café.") { dataFolder };
command.SetAction(given => Launcher.Run(given.GetRequiredValue(dataFolder).FullName));
return command.Parse(args).Invoke();
