/*
 * Covers which element receives a press, what makes a click, and when the pointer reaches the game
 * behind the canvas. CountedButton wires a button to _clicks, and the tests drive Host with taps,
 * drags or single presses before they read that count. CanvasInput.Current holds the hover and
 * selection state, while Host.Pointer.Touch is what the game gets to see. Presses need a step
 * before their effect can be read.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

public sealed class PointerEventTests : CanvasTest
{
    private int _clicks;

    /// <summary>
    /// Pairs an obstacle with the clicks expected from one tap on the button's centre.
    /// </summary>
    public static TheoryData<string, int> Obstacles =>
        new()
        {
            { "nothing", 1 },
            { "its own icon", 1 },
            { "a label", 1 },
            { "a later image", 0 },
            { "an image that lets the pointer through", 1 },
            { "an image on a lower canvas", 1 },
            { "an empty overlay", 0 },
            { "a locked group", 0 },
            { "a mask elsewhere", 0 },
            { "no scale", 0 },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void TheTopmostElementTakesThePress(string obstacle, int clicks)
    {
        // The two offsets cancel out, so the button sits at the screen's centre while its parent
        // lies 300 to the right. A mask on the parent therefore clips the button away.
        var holder = Box(Screen, 300);
        var button = CountedButton(Box(holder, -300));
        // The object type lets arms of unrelated types share one switch, assignments included.
        // What counts is the side effect, and an unknown name gives null like "nothing".
        object? _ = obstacle switch
        {
            "its own icon" => Box(button.Object).Add(new Image()),
            "a label" => Box(Screen).Add(new Label()),
            "a later image" => Box(Screen).Add(new Image()),
            "an image that lets the pointer through" => Box(Screen)
                .Add(new Image())
                .Object.Add(new CanvasGroup { BlocksPointer = false }),
            "an image on a lower canvas" => Screen.ChildCanvas("Lower", -1).Object.Add(new Image()),
            "an empty overlay" => Screen.ChildCanvas("Overlay", 1).KeepsPointer = true,
            "a locked group" => Screen.Add(new CanvasGroup { Interactable = false }),
            "a mask elsewhere" => holder.Add(new Mask()),
            "no scale" => holder.Transform.LocalScale = Vector3.Zero,
            _ => null,
        };

        Host.Tap(button.Transform.ScreenCentre);

        Assert.Equal(clicks, _clicks);
        // A tap that is blocked must not select the button either.
        Assert.Equal(clicks == 1 ? button.Object : null, CanvasInput.Current.Selected);
    }

    [Fact]
    public void AClickNeedsBothPressAndLiftOnTheButton()
    {
        var button = CountedButton(Box(Screen));
        // The first drag leaves the button and the second ends on it, so neither has both halves
        // of a click.
        Host.Drag(At(0, 0), At(300, 0));
        Assert.False(button.IsPressed);
        Host.Drag(At(300, 0), At(0, 0));
        Assert.Equal(0, _clicks);
        Assert.Null(CanvasInput.Current.Selected);

        // Moving 160 units is no obstacle as long as the drag starts and ends on the button.
        Host.Drag(At(-80, 0), At(80, 0));
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("the button", 0)]
    [InlineData("its group", 0)]
    [InlineData("nothing", 1)]
    public void APressThatBeganOnALockedButtonClicksNothingOnceItIsFree(string locked, int clicks)
    {
        var group = Box(Screen).Add(new CanvasGroup { Interactable = locked != "its group" });
        var button = CountedButton(group.Object);
        button.Interactable = locked != "the button";
        // The press is held for three steps while the lock is on, then the lock goes before the
        // lift. Whether it clicks is settled at the press, so a locked start gives 0.
        Host.Pointer.Press(At(0, 0));
        Host.Step(3);

        (group.Interactable, button.Interactable) = (true, true);
        Host.Pointer.Release(At(0, 0));
        Host.Step(2);
        Assert.Equal(clicks, _clicks);

        // A new tap must count again, which shows that the ignored press leaves nothing behind.
        Host.Tap(At(0, 0));
        Assert.Equal(clicks + 1, _clicks);
    }

    [Fact]
    public void OnlyAUsableControlAnswersAnIdleMouse()
    {
        // The backdrop has a Button and lies under the whole screen, yet pointing at it alone has
        // to give false, or the mouse would count as being on a control everywhere.
        CountedButton(Screen.ChildFilling("Backdrop"));
        var button = CountedButton(Box(Screen));
        var input = CanvasInput.Current;

        Assert.True(input.Hover(At(0, 0)));
        Assert.True(button.IsHovered);
        Assert.False(input.Hover(At(300, 0)));
        Assert.False(button.IsHovered);

        button.Interactable = false;
        // Neither the locked button nor the backdrop behind it answers.
        Assert.False(input.Hover(At(0, 0)));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void TheTapThatClosesAnOverlayNeverReachesTheGame()
    {
        var overlay = Screen.ChildCanvas("Overlay", 5);
        overlay.KeepsPointer = true;
        Host.Pointer.Press(At(0, 0));
        Host.Step();
        Assert.Null(Host.Pointer.Touch);

        // The finger is still down when the overlay goes. That press stays hidden from the game
        // until it is lifted, and the next one gets through.
        overlay.Object.Destroy();
        Host.Step(3);
        Assert.Null(Host.Pointer.Touch);

        Host.Pointer.Release(At(0, 0));
        Host.Pointer.Press(At(0, 0));
        Host.Step(2);
        Assert.NotNull(Host.Pointer.Touch);
    }

    [Fact]
    public void AToggleFlipsItsMarkAndReportsOnlyChanges()
    {
        var toggle = Box(Screen).Add(new Toggle { OnMark = Box(Screen) });
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        Assert.False(toggle.OnMark!.Active);

        Host.Tap(At(0, 0));
        // The toggle is on already, so this assignment must not raise Changed: the list holds the
        // two taps and nothing between them.
        toggle.IsOn = true;
        Assert.True(toggle.OnMark.Active);
        Host.Tap(At(0, 0));
        Assert.Equal([true, false], changes);
    }

    private Button CountedButton(SceneObject holder)
    {
        var button = holder.Add(new Button());
        // Buttons made in one test share the counter, so the total does not tell which of them was
        // clicked.
        button.Clicked += () => _clicks++;
        return button;
    }
}
