/*
 * Hands out achievement rows already drawn: each is taken from the component pool and filled at
 * once, so a reused row shows its new achievement.
 */
using CorvaneCommon.Quest.Scripts.Data;
using Frostwhirl.Engine.Injection;
using Quests.Config;

namespace CorvaneCommon.Quest.Scripts.Ui;

public sealed class AchievementItemMemoryPool(
    Container container,
    Template template,
    Transform holder,
    PoolSettings settings
) : ComponentPool<AchievementItem>(container, template, holder, settings)
{
    public AchievementItem Spawn(AchievementData data, TaskData cfg)
    {
        var row = Spawn();
        row.Draw(data, cfg);
        return row;
    }
}
