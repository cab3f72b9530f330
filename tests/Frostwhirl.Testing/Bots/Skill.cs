using Game.Stages;
using UI.Windows;

namespace Frostwhirl.Testing.Bots;

/// <summary>
/// One thing that the bot knows how to do; it has every skill in this assembly. A skill makes one short move from
/// whatever state it finds, so that the bot can take over at any moment.
/// </summary>
public abstract class Skill
{
    /// <summary>Where several apply, the highest acts: whatever lies on top of the screen should win.</summary>
    public virtual int Priority => 0;

    /// <summary>Makes a move and returns true, or returns false when there is nothing for this skill to do.</summary>
    public abstract bool TryAct(Bot bot);
}

/// <summary>Plays one kind of stage, once any choice in it has been made.</summary>
public abstract class StageSkill<TStage> : Skill
    where TStage : BaseStage
{
    public sealed override bool TryAct(Bot bot)
    {
        if (bot.Stage is not TStage stage || stage is ChooseStage { IsChoosing: true })
            return false;

        Play(bot, stage);
        return true;
    }

    protected abstract void Play(Bot bot, TStage stage);
}

/// <summary>Works one window while it is the opened one.</summary>
public abstract class WindowSkill<TController, TView> : Skill
    where TController : BaseWindowController
    where TView : Component
{
    public sealed override bool TryAct(Bot bot)
    {
        if (
            bot.Game.Get<WindowsController>().OpenedWindow is not TController
            || bot.Game.Get<TView>() is not { IsRunning: true } view
        )
            return false;

        Use(bot, view);
        return true;
    }

    protected abstract void Use(Bot bot, TView view);
}
