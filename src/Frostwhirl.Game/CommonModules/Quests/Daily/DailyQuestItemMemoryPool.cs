/*
 * Hands out daily task rows already drawn: each is taken from the component pool and filled at
 * once, so a reused row shows its new task.
 */
using CorvaneCommon.Quest.Scripts.Data;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.Quest.Scripts.Ui;

public sealed class DailyQuestItemMemoryPool(
    Container container,
    Template template,
    Transform holder,
    PoolSettings settings
) : ComponentPool<DailyQuestItem>(container, template, holder, settings)
{
    public DailyQuestItem Spawn(QuestItemData itemData)
    {
        var row = Spawn();
        row.Draw(itemData);
        return row;
    }
}
