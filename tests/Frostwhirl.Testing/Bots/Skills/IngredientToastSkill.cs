using UI.Notifications;

namespace Frostwhirl.Testing.Bots;

/// <summary>Stops to read that an ingredient has been unlocked. There is nothing to tap.</summary>
public sealed class IngredientToastSkill : Skill
{
    public override bool TryAct(Bot bot)
    {
        var toast = bot.Game.Get<IngredientNotificationView>();
        if (!toast.IsRunning)
            return false;

        bot.Wait(1.2f);
        if (toast.IsRunning)
            bot.Notice("ingredient-toast");
        return true;
    }
}
