/*
 * Lays out a quest row and hands its parts to the quest module's components. The two templates
 * build their rows through `Row`, and both fill them with `Widgets` and `Description`, which are
 * public so that a window can also build such a row in place. `Widgets` makes an open and a
 * claimed look with `Look` and adds a claim button for each.
 */
using Core.Utilities;
using CorvaneCommon.Quest.Scripts.Ui;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The rows of the quest module's windows.</summary>
internal static class QuestRows
{
    public const float Width = 880;
    public const float Height = 236;

    /// <summary>
    /// The bar is centred on `LeftX`, so it spans -400 to 120, and the claim button, 240 wide about
    /// `RightX`, spans 166 to 406. Both fit in the row's half width of 440 without touching, which
    /// a change to any of these must keep.
    /// </summary>
    private const float BarWidth = 520;
    private const float LeftX = -140;
    private const float RightX = 286;

    public static Template Achievement { get; } =
        Row(
            "Achievement",
            row => row.Add(new AchievementItem(Widgets(row, Palette.Lilac)) { Description = Description(row) })
        );

    public static Template Daily { get; } =
        Row(
            "Daily task",
            row => row.Add(new DailyQuestItem(Widgets(row, Palette.Sky)) { Description = Description(row) })
        );

    /// <summary>
    /// Both looks are full cards of the same size in the same place, and so are the two claim
    /// buttons, so only one of each pair is meant to be seen at a time. The buttons are children of
    /// the row, not of a card, so hiding a card does not hide its button.
    /// </summary>
    public static RewardWidgets Widgets(SceneObject row, Hue hue)
    {
        var open = Look(row.TintedCell(hue, Width, Height), Palette.Mint);
        var claimed = Look(row.TintedCell(Palette.Steel, Width, Height), Palette.Steel);
        claimed.Root.Icon(Sprites.CheckBadge, 100).At(RightX, -44);
        return new(
            open,
            claimed,
            Claim(Palette.Mint),
            Claim(Palette.Steel).With(each => each.Require<Button>().Interactable = false).Object
        );

        Button Claim(Hue colour) => row.WideButton("quest_claim", colour, 240, 100).At(RightX, -44);
    }

    public static Label Description(SceneObject row) => row.Text(width: BarWidth).Aligned(Anchor.Left).At(LeftX, 48);

    // A row hangs by its top edge, which is what scrolling to it brings to the top of the list.
    private static Template Row(string name, Action<SceneObject> build) =>
        new(name, build) { MakeTransform = () => new AnchoredRect { Size = new(Width, Height), Pivot = Anchor.Top } };

    /// <summary>
    /// Each look has its own bar, score label and coin amount, so the module must fill in whichever
    /// look it shows.
    /// </summary>
    private static RewardLook Look(SceneObject card, Hue barHue)
    {
        var (bar, fill) = card.Groove(BarWidth, 56, barHue);
        bar.At(LeftX, -40);
        card.Icon(Sprites.Coin, 72).At(RightX - 54, 56);
        return new(
            card,
            bar.Add(
                new MaskableProgress
                {
                    Original = bar.Rect,
                    Filler = fill.Rect,
                    ScoreLabel = bar.Text(size: 36, width: BarWidth),
                }
            ),
            card.Text(size: FontSizes.Price, width: 120).Aligned(Anchor.Left).At(RightX + 50, 56)
        );
    }
}
