/*
 * Builds one quest's row, with the wording and reward above and the progress below, and returns
 * the view that drives it. The remaining count, the claim button and the received badge share the
 * spot at SideX and LowerY, so they have to take turns. The canvas group is on the writing alone,
 * so fading it leaves the bar, button and badge at full strength.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Windows.DailyQuest;
using UIAnimations;

namespace Frostwhirl.Content.Ui.Quests;

/// <summary>A quest, written on a note under a magnet.</summary>
internal static class QuestNote
{
    private const float BarWidth = 440;
    private const float BarX = -120;
    private const float SideX = 238;
    private const float LowerY = -50;

    public static QuestItemView Build(SceneObject row, Sprite magnet)
    {
        // The row itself grows in, so a tap bounces this.
        var note = row.Group("Note");
        note.Picture(Sprites.Note, 790, 302);
        note.Icon(magnet, 104).At(0, 106);

        var writing = note.Group("Writing");
        // Its left edge meets the bar's: -100 - 480 / 2 and -120 - 440 / 2 are both -340.
        var description = writing.Text(width: BarWidth + 40).At(BarX + 20, 34).Aligned(Anchor.Left);
        description.Font = Fonts.SemiBold;
        var coin = writing.Icon(Sprites.Coin, 62).At(SideX - 48, 50);

        // Has to come before CountBar: both bars have the same place, and the later one is drawn
        // in front.
        FullBar(note);
        var bar = note.CountBar(BarWidth).At(BarX, LowerY);
        // A child of the bar, so it hides with it and is placed from the bar's middle: 238 + 120 =
        // 358 there is SideX on the note.
        var remaining = bar.Object.Shape(Color.Hex(0xF3DCC3), 204, 92).At(SideX - BarX, 0);
        return row.Add(
            new QuestItemView
            {
                CanvasGroup = writing.Add(new CanvasGroup()),
                CompletedQuestAlpha = 0.55f,
                DescriptionText = description,
                RewardText = writing.Text(width: 110).At(SideX + 44, 50).Aligned(Anchor.Left),
                ProgressBar = bar,
                RemainingText = remaining.Text(size: FontSizes.Caption, width: 180).Tinted(Palette.Cream.Ink),
                ClaimButtonView = note.WideButton("quest_claim", width: 220, height: 104)
                    .At(SideX, LowerY)
                    .With(button => button.Breathing())
                    .AsView(),
                RewardReceivedObject = note.Icon(Sprites.CheckBadge, 108).At(SideX, LowerY).Object.PoppingIn(),
                CoinsSpawnPoint = coin.Transform,
                ClickAnimation = note.Add(new BounceAnimation()),
            }
        );
    }

    // It lies under the counting bar, and is what remains when that is hidden.
    private static void FullBar(SceneObject note)
    {
        var (track, fill) = note.Groove(BarWidth);
        fill.Rect.Size = track.At(BarX, LowerY).Rect.Size;
        track.Text("quest_done", FontSizes.Caption, BarWidth).Tinted(Palette.Mint.Ink);
    }
}
