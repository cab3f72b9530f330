using UI.Windows.MainScreen;

namespace Frostwhirl.Testing.Bots;

/// <summary>Waits for the customer's order, then starts the level. Any errand in the lobby comes first.</summary>
public sealed class LobbySkill : WindowSkill<MainScreenWindowController, MainScreenWindowView>
{
    public override int Priority => -1;

    protected override void Use(Bot bot, MainScreenWindowView view)
    {
        if (!view.StartButton.CanBeUsed)
            return;

        bot.Wait(0.5f);
        bot.Notice("lobby");
        bot.Hand.TryTap(view.StartButton);
    }
}
