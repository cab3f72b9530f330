/*
 * Operates the settings fan by tapping, as a player would, and checks the sound switches, the
 * links and windows it opens, and how it shares space with the keys panel. `TapWhenReachable` lets
 * the fan's animations finish before a press. The switches are read from static state through
 * `Switches`, and one test restarts the host on the same data folder to prove that they were
 * saved.
 */
using Audio;
using Frostwhirl.Engine.Ui;
using GDPR;
using UI.KeysPanel;
using UI.Settings;
using UI.Windows.MainScreen;

namespace Frostwhirl.Tests.Game.Ui;

public class SettingsPanelTests
{
    [Fact]
    public void TheSwitchesTakeEffectAtOnce_AndAgainAfterARestart()
    {
        using var folder = new TemporaryFolder();
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            var fan = host.StartGame().Get<SettingsPanelView>();
            // True means disabled, so a fresh profile begins with the music off and the other two
            // on.
            Assert.Equal((false, true, false), Switches);

            host.TapWhenReachable(fan.SettingsButton);
            foreach (var button in (SettingsButtonView[])[fan.SoundButton, fan.MusicButton, fan.VibroButton])
                host.TapWhenReachable(button);

            // One tap on each button flips all three flags, and each picture must match its new
            // state.
            Assert.Equal((true, false, true), Switches);
            Assert.Same(fan.SoundButton.SettingOffSprite, fan.SoundButton.TargetImage.Sprite);
            Assert.Same(fan.MusicButton.SettingOnSprite, fan.MusicButton.TargetImage.Sprite);
        }
        using (var host = new HeadlessHost(dataFolder: folder.Path))
        {
            host.StartGame();
            Assert.Equal((true, false, true), Switches);
        }
    }

    [Fact]
    public void TheFanReplacesTheKeys_OpensTheMailAndThePrivacyWindow_AndLeavesNothingToPressWhenClosed()
    {
        using var host = new HeadlessHost();
        var links = host.RecordLinks();
        var game = host.StartGame();
        var (fan, keys) = (game.Get<SettingsPanelView>(), game.Get<KeysPanelView>().CanvasGroup);

        host.TapWhenReachable(fan.SettingsButton);
        host.TapWhenReachable(fan.ContacUsButton);
        host.Run(1);
        Assert.Equal(0, keys.Alpha);
        // The privacy button is the fifth in the fan, four offsets from the first.
        Near.Equal(fan.StartButtonsPosition + 4 * fan.ButtonsOffset, fan.GdprButton.Rect.AnchoredPosition);
        Assert.Equal(
            "mailto:support@frostwhirl.example?subject=Frostwhirl&body=%0A%0A%0ADevice%3A%20Desktop%0A"
                + "Android%20version%3A%20Headless%0AApp%20version%3A%201.0.0%0ARegion%3A%20ZZ%0A",
            Assert.Single(links).AbsoluteUri
        );

        host.TapWhenReachable(fan.GdprButton);
        host.TapWhenReachable(host.World.Scenes.All<PrivacySettingsWindowView>().Single().BackToSettingsButton);
        // Returning from the privacy window leaves the fan open, so this tap closes it and the
        // keys come back.
        host.TapWhenReachable(fan.SettingsButton);
        host.Run(1);
        Assert.Equal(1, keys.Alpha);
        // The gear is not a `SettingsButtonView`, so it may stay reachable.
        Assert.DoesNotContain(
            fan.Object.AllBelow<SettingsButtonView>(),
            button => CanvasInput.Current.CanReach(button.Transform)
        );
    }

    [Fact]
    public void StartingALevelClosesTheFan_EvenAfterThePrivacyWindow()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var (fan, keys) = (game.Get<SettingsPanelView>(), game.Get<KeysPanelView>().CanvasGroup);
        host.TapWhenReachable(fan.SettingsButton);
        host.TapWhenReachable(fan.GdprButton);
        host.TapWhenReachable(host.World.Scenes.All<PrivacySettingsWindowView>().Single().BackToSettingsButton);

        // The fan is still open here, and no tap on the gear follows: starting the level has to
        // close it.
        host.Tap(game.Get<MainScreenWindowView>().StartButton);
        host.Run(2);

        Assert.Equal(1, keys.Alpha);
        Assert.DoesNotContain(
            fan.Object.AllBelow<SettingsButtonView>(),
            button => button.Group.Alpha > 0 || CanvasInput.Current.CanReach(button.Transform)
        );
        // The gear still opens it again in the level.
        host.TapWhenReachable(fan.SettingsButton);
        host.TapWhenReachable(fan.SoundButton);
    }

    /// <summary>
    /// Named after the channels, but the values are the disabled flags: true means silent.
    /// </summary>
    private static (bool Sound, bool Music, bool Vibration) Switches =>
        (AudioController.SoundDisabled, AudioController.MusicDisabled, TapticBroker.TaptickDisabled);
}
