/*
 * Reads the command line and hands the data folder and the console switch to the launcher, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Frostwhirl;
using Frostwhirl.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopSystem.DefaultDataFolder),
};
var console = new Option<bool>("--console") { Description = "Adds the debug console, which F1 opens." };
var command = new RootCommand("Frostwhirl: roll ice cream and blend smoothies in a dessert café.")
{
    dataFolder,
    console,
};
// FullName makes a relative folder absolute, from the working directory.
command.SetAction(given => Launcher.Run(given.GetRequiredValue(dataFolder).FullName, given.GetValue(console)));
return command.Parse(args).Invoke();
