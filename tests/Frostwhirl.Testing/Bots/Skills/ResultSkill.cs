/*
 * Waits up to 5 s for the window to stop running, and notices the result only if it still runs
 * then, fully opaque.
 */
using UI.Windows.Order;

namespace Frostwhirl.Testing.Bots;

/// <summary>Watches the result, which needs no tap.</summary>
public sealed class ResultSkill : WindowSkill<OrderWindowController, OrderWindowView>
{
    public override int Priority => -1;

    protected override void Use(Bot bot, OrderWindowView view)
    {
        bot.Wait(5, until: () => !view.IsRunning);
        if (view.IsRunning && view.CanvasGroup.Alpha == 1)
            bot.Notice("result");
    }
}
