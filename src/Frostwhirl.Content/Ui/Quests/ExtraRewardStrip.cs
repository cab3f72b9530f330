/*
 * Builds the row that counts finished quests and the gift at its end, both inside the one strip
 * that the caller passes in. QuestWindow calls Steps before Gift, and later objects are drawn in
 * front, so the gift lies over the end of the path. GiftX holds in both methods because their
 * groups are placed from the middle of the same strip. The faces of a step or of the gift are
 * built together, and the views get them to switch between.
 */
using DailyQuests;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.DailyQuest;

namespace Frostwhirl.Content.Ui.Quests;

/// <summary>The steps that finished quests fill, and the gift that they lead to.</summary>
internal static class ExtraRewardStrip
{
    private const float FirstStepX = -296;
    private const float GiftX = 294;
    private const float LeftOfGiftX = -78;
    private const float PathHeight = 28;

    public static ExtraRewardIndicatorView Steps(SceneObject strip)
    {
        // The number of beads is settled here, when the window is built. With 0, the float
        // division below gives infinity, but then Step is not called and nothing uses it.
        var count = Assets.Load<DailyQuestConfig>(DailyQuestConfig.ResourcePath).ExtraReward.QuestCompletedCount;
        var steps = strip.Group("Steps").At(0, 3);
        steps.Groove(GiftX - FirstStepX, PathHeight);
        // The last path stops 26 short of the gift's middle. With a count of 3, stride is (590 -
        // 26) / 3 = 188: the beads stand at -296, -108 and 80, and the last path ends at 268.
        var stride = (GiftX - FirstStepX - 26) / count;
        return strip.Add(
            new ExtraRewardIndicatorView
            {
                IndicatorsContainer = steps,
                StepViews = [.. Enumerable.Range(0, count).Select(index => Step(steps, index, stride))],
                ClaimButton = strip
                    .WideButton("quest_open_gift", Palette.Mint, 500, 104)
                    .At(LeftOfGiftX, 2)
                    .With(button => button.Breathing(0.03f))
                    .AsView(),
                ClaimedNote = strip.Text("quest_gift_claimed", 40, 500).At(LeftOfGiftX, 4).Object,
                HeaderText = strip.Text(width: 540).At(-96, 108).Aligned(Anchor.Left).Tinted(Palette.Sky.Ink),
                GetRewardState = new("quest_gift_ready", FontSize: 38),
                RewardInProgressState = new("quest_gift_progress", FontSize: 34),
            }
        );
    }

    public static ExtraRewardView Gift(SceneObject strip)
    {
        var gift = strip.Group("Gift").At(GiftX, 2);
        var shine = gift.Icon(Sprites.Rays, 380).With(rays => rays.Spinning(seconds: 14));
        gift.Medal(null, Palette.Butter, 168);
        var closed = gift.Group("Closed");
        closed.Icon(Sprites.Gift, 124).At(0, 8).Object.Rocking();
        var open = gift.Picture(Sprites.GiftOpen, 100, 128).At(10, -8);

        // The view gets this outer group to scale, while the bobbing moves the inner one, so the
        // two do not disturb each other.
        var reward = gift.Group("Reward").At(0, 58);
        var prize = reward.Group("Prize").Bobbing(height: 5);
        prize.Icon(Sprites.Glow, 250);
        var coins = prize.Group("Coins");
        coins.Icon(Sprites.CoinPile, 132).At(0, 10);
        var item = prize.Icon(null, 176);
        reward.Sparkles(230, 190, count: 4);
        return gift.Add(
            new ExtraRewardView
            {
                ClosedGiftTransform = closed.Transform,
                OpenGiftTransform = open.Transform,
                RewardScaleRoot = reward.Transform,
                ItemRewardImage = item,
                CoinsRewardRoot = coins,
                CoinsRewardText = coins.Title(hue: Palette.Butter, size: FontSizes.Price, width: 170).At(0, -56),
                CoinsSpawnTransform = gift.Transform,
                ShineImage = shine,
            }
        );
    }

    private static ExtraRewardIndicatorView.StepView Step(SceneObject steps, int index, float stride)
    {
        var step = steps.Group("Step").At(FirstStepX + index * stride, 0);
        var empty = step.Medal(null, Palette.Cream, 88);
        empty.Text(width: 60).Saying($"{index + 1}").At(0, 4).Tinted(Palette.Cream.Ink);
        // The path belongs to the finished face, so it comes and goes with the check mark. It runs
        // from this bead's middle to the next bead, which is created later and covers its end.
        var complete = step.Group("Complete");
        complete
            .Group("Path", stride, PathHeight)
            .At(stride / 2, 0)
            .Add(new Image { Sprite = Skins.BarFill(Palette.Mint, PathHeight) });
        complete.Medal(Sprites.Check, Palette.Mint, 92);
        return new(empty, complete);
    }
}
