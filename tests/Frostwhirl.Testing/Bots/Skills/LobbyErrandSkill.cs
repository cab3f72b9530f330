using UI.Windows;
using UI.Windows.MainScreen;

namespace Frostwhirl.Testing.Bots;

/// <summary>Goes to the quests, the shop and the ingredients when their buttons wear a dot, at most once a level each.</summary>
public sealed class LobbyErrandSkill : Skill
{
    private readonly Dictionary<SkinButtonView, int> _lastVisits = [];

    public override bool TryAct(Bot bot)
    {
        var view = bot.Game.Get<MainScreenWindowView>();
        if (
            bot.Game.Get<WindowsController>().OpenedWindow is not MainScreenWindowController
            || !view.StartButton.CanBeUsed
        )
            return false;

        foreach (var button in (SkinButtonView[])[view.QuestsButton, view.ShopButton, view.IngredientsButton])
        {
            if (!button.NewSkinNotification.Active || _lastVisits.GetValueOrDefault(button, -1) == bot.Level)
                continue;

            if (button.TargetButton.CanBeUsed && bot.Hand.TryTap(button))
                _lastVisits[button] = bot.Level;
            return true;
        }

        return false;
    }
}
