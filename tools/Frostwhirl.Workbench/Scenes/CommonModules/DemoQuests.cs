/*
 * Holds fixed achievements and daily quests driven by the module's two test events. The Task
 * helper turns a list of targets into matching conditions and rewards, so both sets pay at the
 * same rate. Ids also form the task names, and they differ across the two sets.
 */
using CorvaneCommon.UserProfile;
using Quests.Config;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>Tasks for the quest module, which count its two example events as scoops and smoothies.</summary>
public static class DemoQuests
{
    private const EventType Scoop = EventType.TestType;
    private const EventType Smoothie = EventType.TestType1;
    private const int CoinsPerStep = 10;

    /// <summary>
    /// Targets 3, 5 and 10 make three stages worth 30, 50 and 100 coins. The third task counts
    /// completed achievements, so it advances through the other tasks.
    /// </summary>
    public static AchievementsConfig Achievements { get; } =
        new([
            Task(1, "Serve {0} scoops", Scoop, 3, 5, 10),
            Task(2, "Blend {0} smoothies", Smoothie, 2, 4),
            Task(3, "Finish {0} achievements", EventType.CompleteAchievement, 2),
        ]);

    /// <summary>
    /// The interval is eight hours in seconds, 28,800. Each group lists one task more than its
    /// Size.
    /// </summary>
    public static DailyQuestsConfig Daily { get; } =
        new(
            RefreshInterval: 8 * 60 * 60,
            [
                new(
                    Size: 2,
                    [
                        new(Weight: 30, Task(11, "Serve {0} scoops", Scoop, 2)),
                        new(Weight: 20, Task(12, "Sprinkle {0} sundaes", Scoop, 4)),
                        new(Weight: 10, Task(13, "Roll {0} ice creams", Scoop, 6)),
                    ]
                ),
                new(
                    Size: 1,
                    [
                        new(Weight: 20, Task(21, "Blend {0} smoothies", Smoothie, 3)),
                        new(Weight: 10, Task(22, "Pour {0} glasses", Smoothie, 5)),
                    ]
                ),
            ],
            ExtraReward: [new(Currencies.COINS, 200), new(Currencies.COINS, 300)]
        );

    /// <summary>
    /// Conditions and rewards come from the same array in the same order, so each stage's reward
    /// belongs to its own target.
    /// </summary>
    private static TaskData Task(int id, string description, EventType counts, params int[] targets) =>
        new(
            id,
            new($"Task {id}", description),
            new(counts),
            [.. targets.Select(target => new ConditionData(target))],
            [.. targets.Select(target => new RewardData(Currencies.COINS, target * CoinsPerStep))]
        );
}
