/*
 * Checks which touch events the player input reports, and in what order, when a headless host's
 * pointer is moved and its clock stepped by hand. The test class is its own listener: the
 * constructor builds the input from the settings asset and subscribes this object under both
 * listener interfaces, and the callbacks turn each event into a word in one shared list. Pointer
 * changes are reported only as the host steps, so a test moves the pointer, steps, and then
 * compares the list. xUnit makes a new instance for each case, so list, total and host start
 * fresh.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Ui;
using PlayerInput;

namespace Frostwhirl.Tests.Game.Foundation;

public sealed class PlayerInputTests : IDisposable, IInputListener, ISwipeListener
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];
    private readonly IPlayerInput _input;
    /// <summary>
    /// Sum of the horizontal drag offsets in pixels, so a test can check the whole distance however
    /// many drags it came in.
    /// </summary>
    private float _dragged;

    /// <summary>
    /// Kept in alphabetical order because Kinds sorts what it heard before the two are compared.
    /// </summary>
    private static readonly string[] Gestures = ["drag", "end", "hold", "start", "swipe"];

    public PlayerInputTests()
    {
        var container = new Container();
        container.Single<PlayerInputSettings>().FromAsset(PlayerInputSettings.ResourcePath);
        _input = container.Create<PlayerInputFactory>().Create();
        _input.Subscribe((IInputListener)this);
        _input.Subscribe((ISwipeListener)this);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStillFingerHoldsInEveryStepOnceItIsOldEnough()
    {
        // Thirteen steps bring only the start; the next two bring one hold each, so holds come per
        // step and not once per touch.
        _host.Pointer.Press(new(100, 100));
        _host.Step(13);
        Assert.Equal(["start"], _heard);

        _host.Step(2);
        Assert.Equal(["start", "hold", "hold"], _heard);
    }

    [Fact]
    public void OnePixelIsADrag_AndEachFurtherStretchIsASwipe()
    {
        _host.Pointer.Press(new(300, 100));
        _host.Step();
        // A swipe comes 100 pixels after the press or the last swipe: 300 to 200 gives the first,
        // 150 is only halfway, and 100 gives the second. Leftward travel counts as 1 and rightward
        // as -1.
        foreach (var x in new[] { 299, 200, 150, 100, 200 })
        {
            _host.Pointer.Move(new(x, 100));
            _host.Step();
        }

        Assert.Equal(
            ["start", "drag -1", "drag -99", "swipe 1", "drag -50", "drag -50", "swipe 1", "drag 100", "swipe -1"],
            _heard
        );
    }

    [Fact]
    public void StepsTooSmallToDragAddUp_SoASlowDragGoesAsFarAsAFastOne_AndTurnsBackAtOnce()
    {
        // The input built in the constructor follows the same pointer with its own threshold, so
        // its drags would be added to the total as well.
        _input.Unsubscribe((IInputListener)this);
        _input.Unsubscribe((ISwipeListener)this);
        var container = new Container();
        // One hundredth of the screen is 5.4 pixels across.
        container.Single<PlayerInputSettings>().From(_ => new PlayerInputSettings { MoveThreshold = 0.01f });
        container.Create<PlayerInputFactory>().Create().Subscribe((IInputListener)this);

        _host.Drag(new(100, 100), new(420, 100), seconds: 0.3f);
        Assert.Equal(320, _dragged, 0.01f);

        _dragged = 0;
        _host.Pointer.Press(new(100, 100));
        _host.Step();
        // Each move of 4 pixels is under the threshold of 5.4, but two make 8 and are reported
        // together. The 80 moves from 100 to 420 therefore leave nothing pending.
        for (var x = 104; x <= 420; x += 4)
        {
            _host.Pointer.Move(new(x, 100));
            _host.Step(3);
        }
        Assert.Equal(320, _dragged, 0.01f);

        _heard.Clear();
        // The last drag ended at 420, so 424 is 4 pixels away and stays silent, while 414 is 6
        // pixels back from 420 and gives -6, not the -10 from 424.
        _host.Pointer.Move(new(424, 100));
        _host.Step();
        _host.Pointer.Move(new(414, 100));
        _host.Step();
        Assert.Equal(["drag -6"], _heard.Where(heard => heard.StartsWith("drag", StringComparison.Ordinal)));
    }

    [Fact]
    public void AResizeInTheMiddleOfADragMovesNothing_SoTheNextMoveDragsOnlyByItsOwnLength()
    {
        _host.World.ScreenSize = new(540, 960);
        _host.Pointer.Press(new(270, 480));
        _host.Step();
        _host.Pointer.Move(new(330, 480));
        _host.Step();

        // The picture doubles and moves under the still mouse, which now stands over its pixel (600, 900); then the hand
        // moves 20 pixels on.
        _host.World.ScreenSize = new(1080, 1920);
        _host.Pointer.Reseat(new(600, 900));
        _host.Step();
        _host.Pointer.Move(new(620, 900));
        _host.Step();

        Assert.Equal(["start", "drag 60", "drag 20"], _heard);
    }

    [Fact]
    public void TwoTapsWithNoStepBetweenThemAreTwoTouches()
    {
        _host.Tap(new(10, 10));
        _host.Tap(new(400, 700));
        _host.Step();

        Assert.Equal(["start", "end", "start", "end"], _heard);
    }

    [Theory]
    [InlineData(BasePlayerInput.AvoidUiTag, false)]
    [InlineData(null, true)]
    public void ATouchThatBeginsOnAnAvoidedButtonNeverReachesTheGame(string? tag, bool reaches)
    {
        var button = new SceneObject("Ui").ChildCanvas("Canvas").Object.ChildRect("Button", Vector2.Zero, new(200));
        button.Add(new Button());
        button.Tag = tag;

        _host.Drag(button.Transform.ScreenCentre, new(10, 10), seconds: 1);
        _host.Step();

        Assert.Equal(reaches, _heard.Count > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AListenerHearsAllOfEachTouchThatStartsAfterItSubscribed_AndNothingOfOneAlreadyDown(bool fromAPress)
    {
        _input.Unsubscribe((IInputListener)this);
        _input.Unsubscribe((ISwipeListener)this);
        var isListening = false;
        var resubscribe = () =>
        {
            // The hook runs at each press on the panel, and the second drag presses it again.
            if (isListening)
                return;
            isListening = true;
            _input.Subscribe((IInputListener)this);
            _input.Subscribe((ISwipeListener)this);
        };
        // As a choice does, whose confirming press goes on into the action that follows.
        if (fromAPress)
            new SceneObject("Ui").ChildCanvas("Canvas").Object.ChildFilling("Panel").Add(new PressHook(resubscribe));

        _host.Pointer.Press(new(300, 100));
        _host.Step(5);
        if (!fromAPress)
            resubscribe();
        // The pointer is still down, so this carries on the same touch; a late listener must not
        // hear its drags, holds or end.
        _host.Drag(new(300, 100), new(900, 100), seconds: 1);
        _host.Step();
        Assert.Equal(fromAPress ? Gestures : [], Kinds());

        _heard.Clear();
        _host.Drag(new(300, 100), new(900, 100), seconds: 1);
        _host.Step();
        Assert.Equal(Gestures, Kinds());

        IEnumerable<string> Kinds() => _heard.Select(heard => heard.Split(' ')[0]).Distinct().Order();
    }

    [Fact]
    public void UnsubscribingEndsEveryKindOfEvent()
    {
        _input.Unsubscribe((IInputListener)this);
        _input.Unsubscribe((ISwipeListener)this);

        _host.Drag(new(10, 10), new(500, 10), seconds: 1);
        _host.Step();

        Assert.Empty(_heard);
    }

    void ITouchStartListener.OnTouchStarted(Vector2 position) => _heard.Add("start");

    void IDragListener.OnInputDrag(Vector2 offset)
    {
        // Offsets arrive as a fraction of the screen's width, so they are scaled by the present
        // width: 20 pixels on a screen 1080 wide come back as 20.
        _dragged += offset.X * _host.World.ScreenSize.X;
        _heard.Add(FormattableString.Invariant($"drag {offset.X * _host.World.ScreenSize.X:0}"));
    }

    void ISwipeListener.OnInputSwipe(int direction) => _heard.Add(FormattableString.Invariant($"swipe {direction}"));

    void IHoldListener.OnInputHold(Vector2 position) => _heard.Add("hold");

    void IInputFinishedListener.OnInputFinished() => _heard.Add("end");

    private sealed class PressHook(Action onPress) : Component, IPressTarget
    {
        public void OnPress(PointerEvent pointer) => onPress();
    }
}
