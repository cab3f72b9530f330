using Frostwhirl.Content.Services.Adverts;
using Frostwhirl.Content.Ui.Kit;

namespace Frostwhirl.Testing.Bots;

/// <summary>Sits out an advert and closes it. A sloppy player sometimes loses patience, and the reward with it.</summary>
public sealed class AdvertSkill : Skill
{
    public override int Priority => 100;

    public override bool TryAct(Bot bot)
    {
        if (bot.Host.Advert is not { } advert)
            return false;

        bot.Wait(1.5f);
        bot.Notice("advert");
        var isDone = advert.HasRunOut || (bot.IsSloppy && bot.Dice.Value() < 0.1f);
        if (isDone && bot.Host.World.Scenes.All<HouseAdScreen>().Single().CloseButton is { CanBeUsed: true } close)
            bot.Hand.TryTap(close);
        return true;
    }
}
