/*
 * Builds a full-screen advert for one HouseAdShow: a poster of a special, two buttons that close
 * the show, and a countdown. The show owns the time and the state; the callbacks set here read it
 * as the screen idles and switch the controls to match. A rewarded advert counts down in a pill at
 * the foot, any other kind in a bare dial in the corner. The cross is returned so that the caller
 * can reach it.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform.Ads;

namespace Frostwhirl.Content.Services.Adverts;

/// <summary>A poster of one special, with the countdown and the ways out of an interstitial or a rewarded advert.</summary>
internal static class FullScreenAdvert
{
    private const float FootY = 230;

    /// <returns>The cross in the corner.</returns>
    public static Button Build(SceneObject root, HouseAdShow show)
    {
        // The specials take turns by the show's number: with four on the menu, number 6 gives 6 %
        // 4 = 2, the sundae. The number must not be negative, as the remainder would then be no
        // valid index.
        var special = Special.Menu[show.Number % Special.Menu.Count];
        var isRewarded = show.Kind == AdKind.Rewarded;
        Poster(root, special);

        var cross = root.CloseButton().At(Anchor.TopRight, -107, -107);
        var onwards = root.WideButton(isRewarded ? "advert_collect" : "advert_continue").FromBottom(FootY).Hidden();
        onwards.Object.PoppingIn();
        cross.Clicked += show.Close;
        onwards.Clicked += show.Close;

        var countdown = isRewarded ? RewardCountdown(root, show) : Dial(root, show).At(Anchor.TopRight, -107, -107);
        // The controls are set together from the show, so they can't drift from it. The countdown
        // and the onward button are opposites: in a rewarded advert both sit at FootY, and the
        // button takes the pill's place when time runs out. The cross follows CanClose, which is a
        // separate condition.
        root.Idling(_ =>
            (cross.Object.Active, onwards.Object.Active, countdown.Active) = (
                show.CanClose,
                show.HasRunOut,
                !show.HasRunOut
            )
        );
        return cross;
    }

    private static void Poster(SceneObject root, Special special)
    {
        const float dishY = 130;
        root.RayBackdrop(special.Wash, dishY);
        root.Confetti(18);
        root.AdvertTag(special.Hue).At(Anchor.TopLeft, 140, -107);
        root.Ribbon("advert_heading").FromTop(300).PoppingIn();

        // The dish pops in from the first frame: one that waited would be drawn, and its picture taken, only once the
        // backdrop had been seen bare.
        var dish = root.Group("Dish").At(0, dishY).PoppingIn();
        dish.Icon(Sprites.Glow, 1100);
        dish.Icon(special.Picture, 880).Object.Bobbing(14, seconds: 3).Rocking(2, seconds: 4.4f);
        dish.Sparkles(980, 820, count: 8);

        root.Title(special.NameTerm, special.Hue, 112).At(0, -400).Object.PoppingIn(delay: 0.25f);
        root.Text(special.LineTerm, 48).Tinted(special.Hue.Ink).At(0, -520).Object.PoppingIn(delay: 0.35f);
    }

    private static SceneObject RewardCountdown(SceneObject root, HouseAdShow show)
    {
        var pill = root.Pill(860, 130).FromBottom(FootY);
        Dial(pill, show).At(Anchor.Left, 72, 3);
        pill.Text("advert_wait", 38, 590).At(8, 4);
        pill.Icon(Sprites.Gift, 130).At(Anchor.Right, -66, 14).Object.Rocking(7, seconds: 0.9f);
        return pill;
    }

    /// <summary>The whole seconds left, in a ring that fills.</summary>
    private static SceneObject Dial(SceneObject parent, HouseAdShow show)
    {
        // The ring lies between a pale disc of its own size and a disc 28 smaller, so what shows
        // of it is a band 14 wide. The order of the three icons matters.
        const float size = 112;
        var dial = parent.Group("Countdown", size, size);
        var disc = Skins.Disc(size);
        dial.Icon(disc, size).Tinted(Palette.Lilac.Light);
        var ring = dial.Icon(disc, size).Tinted(Palette.Lilac.Lip);
        ring.FillDirection = FillDirection.Clockwise;
        dial.Icon(disc, size - 28);
        var number = dial.Text(size: 56, width: size).Tinted(Palette.Lilac.Ink);

        // No count of seconds left is -1, so the first pass writes the number. After that the text
        // is set only when the whole second changes, which spares a new string on each pass.
        var shown = -1;
        return dial.Idling(_ =>
        {
            // With 3 of 5 seconds left the fill is 1 - 3/5 = 0.4. The number rounds up, so 2.1
            // seconds reads as 3, and 0 appears only when no time is left.
            ring.Fill = 1 - show.SecondsLeft / show.Duration;
            var seconds = (int)MathF.Ceiling(show.SecondsLeft);
            if (seconds != shown)
                number.Text = $"{shown = seconds}";
        });
    }
}
