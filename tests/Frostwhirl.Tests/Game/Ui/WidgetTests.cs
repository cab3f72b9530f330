/*
 * Tests the shared interface pieces on a bare canvas: buttons that show and hide, progress bars, a
 * dialog, and the sprites and skins they are drawn with. The first tests run the host for exact
 * spans, so that taps and measurements fall inside an animation. The last two need no interaction
 * and check the content itself. The host and the screen are shared by a test's steps.
 */
using System.Globalization;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Game.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initializers run in order, so the host exists before the canvas is built.
    /// </summary>
    private readonly SceneObject _screen = new SceneObject("Root").ChildCanvas("Screen").Object;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_takes_clicks_only_from_the_end_of_its_show_to_the_start_of_its_hide(bool fades)
    {
        var button = _screen.WideButton(null);
        var view = fades ? button.AsFadingView() : button.AsView();
        var (clicks, hidden) = (0, false);
        view.OnClick += () => clicks++;
        view.Hide(0, 0);
        _host.Step();

        view.Show(delay: 0.2f, duration: 0.25f);
        _host.Run(0.35f);
        // A raw tap at 0.35 seconds, while the show runs from 0.2 to 0.45. The tap on the view
        // further down waits until the button accepts it, as the clock confirms.
        _host.Tap(button.Transform.ScreenCentre);
        Assert.Equal(0, clicks);

        _host.Tap(view);
        Assert.InRange(Clock.Time, 0.45, 0.55);
        Assert.Equal(1, clicks);

        view.Hide(delay: 0.2f, duration: 0.25f, () => hidden = true);
        // Clicks stop as soon as `Hide` is called, even though its delay has not passed.
        _host.Tap(button.Transform.ScreenCentre);
        _host.RunUntil(() => hidden);
        Assert.Equal(1, clicks);
        // A fading view keeps its scale and loses its alpha; the plain one does the reverse.
        Assert.Equal(fades ? (0, 1) : (1, 0), (button.Caption.Alpha, button.Transform.LocalScale.X));
    }

    [Fact]
    public void An_animated_button_keeps_pulsing_from_the_end_of_its_show_until_it_is_hidden()
    {
        var view = _screen.WideButton(null).AsAnimatedView();
        var shown = false;

        view.Show(0, 0.3f, () => shown = true);
        _host.Run(0.2f);
        Assert.False(Tween.AnyPlaying(view.Animation));

        _host.Run(10);
        // Ten seconds after the show the scale still rises above 1.03, so the pulse repeats.
        _host.RunUntil(() => view.Transform.LocalScale.X > 1.03f, withinSeconds: 2);
        Assert.True(shown);

        view.Hide(0, 0.1f);
        _host.Run(3);
        Assert.Equal(Vector3.Zero, view.Transform.LocalScale);
        // A pulse left running would keep a tween alive and could bring the hidden button back.
        Assert.Equal(0, Tween.LiveCount);
    }

    [Fact]
    public void Bars_fill_by_share_while_their_text_counts()
    {
        var (count, percent) = (_screen.CountBar(200, 40), _screen.PercentBar(200, 40));
        count.InitProgress(3, 10);
        percent.InitProgress(0, 100);
        Near.Equal(new Vector2(60, 40), count.ProgressTransform.Size);
        Assert.Equal(("3/10", "0%"), (count.Object.Caption.Text, percent.Object.Caption.Text));

        var filling = percent.AnimateProgress(0, 80, 100, duration: 1);
        _host.Run(0.5f);
        // The bar is 200 wide, so half its width is the percentage, and text and fill must agree
        // midway.
        Assert.Equal($"{MathF.Round(percent.ProgressTransform.Size.X / 2)}%", percent.Object.Caption.Text);
        Assert.InRange(percent.ProgressTransform.Size.X, 60, 140);

        _host.RunUntil(() => filling.IsComplete, withinSeconds: 0.6f);
        Near.Equal(new Vector2(160, 40), percent.ProgressTransform.Size);
        Assert.Equal("80%", percent.Object.Caption.Text);
    }

    [Fact]
    public void A_dialog_shuts_off_what_is_behind_it()
    {
        _screen.WideButton("behind").FromTop(200);
        // The dialog is the screen's second child, after the button behind it.
        _screen.Dialog(null, 600).CloseButton().Clicked += () => _screen.Transform.Children[1].Object.Hidden();

        _host.Run(0.5f);
        // The button still exists, but the search skips what a tap cannot reach.
        Assert.Null(_host.FindButton("behind"));
        _host.TapButton("Close");
        Assert.NotNull(_host.FindButton("behind"));
    }

    [Fact]
    public void Every_sprite_file_has_a_name_and_can_be_read()
    {
        var sprites = typeof(Sprites).GetProperties().Select(property => (Sprite)property.GetValue(null)!).ToList();

        // A sprite file without a property, or a property too many, makes the counts differ.
        Assert.Equal(ContentFiles.Under("Sprites").Count(), sprites.Count);
        Assert.All(sprites, sprite => Assert.True(sprite.Size is { X: > 0, Y: > 0 }));
    }

    [Fact]
    public void Skins_do_not_depend_on_how_the_system_writes_numbers()
    {
        var usual = CultureInfo.CurrentCulture;
        var skin = Skins.Ribbon(Palette.Berry, 301.5f);
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            // The same instance must come back: a width written as 301,5 under this culture must
            // not lead to a different skin.
            Assert.Same(skin, Skins.Ribbon(Palette.Berry, 301.5f));
        }
        finally
        {
            // Restored even after a failure, so that later code on this thread does not inherit
            // the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
