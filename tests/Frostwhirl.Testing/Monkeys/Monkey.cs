using Frostwhirl.Engine.Ui;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Ads;

namespace Frostwhirl.Testing.Monkeys;

/// <summary>Does to a running game whatever a careless player or an unlucky computer might, with no regard for the screen.</summary>
public sealed class Monkey(HeadlessHost host, Dice dice)
{
    private static readonly TimeSpan[] Lapses =
    [
        TimeSpan.FromSeconds(10),
        TimeSpan.FromMinutes(10),
        TimeSpan.FromHours(9),
        TimeSpan.FromDays(2),
        TimeSpan.FromDays(400),
    ];

    private static readonly Vector2[] ScreenSizes = [new(180, 320), new(540, 960), new(1215, 2160)];

    private World World => host.World;

    /// <summary>One antic, which may begin with the pointer still down from whoever had it before.</summary>
    public void Act()
    {
        Action antic = dice.Range(0, 100) switch
        {
            < 36 => () => host.Tap(Target()),
            < 50 => DoubleTap,
            < 58 => TapSeveral,
            < 72 => Drag,
            < 80 => Hold,
            < 85 => LoseFocus,
            < 88 => Pause,
            < 93 => SpoilAdverts,
            < 98 => JumpClock,
            _ => () => World.ScreenSize = dice.Pick(ScreenSizes),
        };
        antic();
        Dawdle(0.6f);
    }

    private void DoubleTap()
    {
        var point = Target();
        host.Tap(point);
        Dawdle(0.3f);
        host.Tap(point);
    }

    // The targets are picked together, so the later taps meet buttons that the first has set on their way out.
    private void TapSeveral()
    {
        foreach (var point in (Vector2[])[Target(), Target(), Target()])
            host.Tap(point);
    }

    // A drag may leave the picture, as the mouse can in a wide window.
    private void Drag()
    {
        host.Pointer.Press(Target());
        for (var legs = dice.Range(1, 5); legs > 0; legs--)
        {
            var (from, to) = (host.Pointer.Position, Anywhere(beyondEdges: 0.3f));
            for (int step = 1, steps = dice.Range(1, 25); step <= steps; step++)
            {
                host.Pointer.Move(Vector2.Lerp(from, to, (float)step / steps));
                host.Step();
            }
        }
        LetGo();
    }

    private void Hold()
    {
        host.Pointer.Press(Target());
        Dawdle(4);
        LetGo();
    }

    private void LoseFocus()
    {
        LetGo();
        World.SetFocus(false);
        Dawdle(2);
        World.SetFocus(true);
    }

    // No step runs in a minimised window, but the wall clock goes on.
    private void Pause()
    {
        LetGo();
        World.SetFocus(false);
        World.SetPaused(true);
        host.WallClock.Advance(dice.Pick(Lapses));
        World.SetPaused(false);
        World.SetFocus(true);
    }

    private void SpoilAdverts()
    {
        var kind = dice.Pick(Enum.GetValues<AdKind>());
        Outside.Web.IsOffline = dice.Value() < 0.15f;
        if (dice.Value() < 0.5f)
            HouseAdMediation.Current.Failures.FailNextLoad(kind);
        else
            HouseAdMediation.Current.Failures.FailNextShow(kind);
    }

    private void JumpClock() =>
        host.WallClock.AdjustTime(host.WallClock.GetUtcNow() + dice.Pick(Lapses) * dice.Range(-1f, 1f));

    private void LetGo() => host.Pointer.Release(host.Pointer.Position);

    /// <summary>Mostly short, since races live in the first few steps.</summary>
    private void Dawdle(float atMostSeconds) => host.Run(atMostSeconds * dice.Value() * dice.Value());

    /// <summary>Blind taps would seldom find the small buttons, so half of them go for one, usable or not.</summary>
    private Vector2 Target() =>
        dice.Value() < 0.5f && World.Scenes.All<Button>().Where(IsInReach).ToList() is { Count: > 0 } buttons
            ? dice.Pick(buttons).Transform.ScreenCentre
            : Anywhere();

    private static bool IsInReach(Button button) =>
        button.Object.IsActiveInScene && CanvasInput.Current.CanReach(button.Transform);

    private Vector2 Anywhere(float beyondEdges = 0) =>
        new Vector2(dice.Range(-beyondEdges, 1 + beyondEdges), dice.Range(-beyondEdges, 1 + beyondEdges))
        * World.ScreenSize;
}
