using Audio;
using Frostwhirl.Engine.Audio;

namespace Frostwhirl.Content.Sounds;

/// <summary>Which clip each sound plays, and how loudly: by its type, or on a scene's own source.</summary>
public static class SoundTable
{
    /// <summary>The blender's, which it starts and stops itself.</summary>
    public static SceneSound Whirr { get; } = new(KitchenSounds.Whirr, 0.45f);

    /// <summary>Sounds that a scene plays on a source of its own, and so not by type.</summary>
    public static IReadOnlyList<SceneSound> SceneSounds { get; } = [Whirr];

    public static void Register(AssetCatalog catalog) => catalog.Add(AudioSettings.ResourcePath, Make);

    private static AudioSettings Make() =>
        new()
        {
            BackgroundMusicData = new(CafeMusic.Clip, 0.4f),
            Sounds =
            [
                new(SoundType.UIClick, InterfaceSounds.Click, 0.5f),
                new(SoundType.Jackpot, InterfaceSounds.Jackpot, 0.8f),
                new(SoundType.PeelFail, KitchenSounds.ScrapeSlip, 0.6f),
                new(SoundType.Milk, KitchenSounds.Pour, 0.6f),
                new(SoundType.Coins_ver1, InterfaceSounds.CoinsArrive, 0.55f),
                new(SoundType.Coins_ver2, InterfaceSounds.CoinsLeave, 0.6f),
                new(SoundType.Win, InterfaceSounds.Pleased),
                new(SoundType.RollEnd, KitchenSounds.RollDone, 0.7f),
                new(SoundType.KeyCollect, InterfaceSounds.Key, 0.85f),
                new(SoundType.Confetti, InterfaceSounds.Delighted),
                new(SoundType.NegativeResult, InterfaceSounds.Disappointed, 0.8f),
                new(SoundType.NeutralResult, InterfaceSounds.Content, 0.85f),
                new(SoundType.ProgressBar, InterfaceSounds.BarFilling, 0.45f),
                new(SoundType.Slice, KitchenSounds.Chop, 0.7f),
                new(SoundType.EnterCafe, KitchenSounds.DoorBell, 0.6f),
                new(SoundType.MakeRoll, KitchenSounds.Scrape, 0.5f),
                new(SoundType.RollInCup, KitchenSounds.Plop, 0.75f),
                new(SoundType.UISwipe, InterfaceSounds.Swipe, 0.4f),
                new(SoundType.Notification, InterfaceSounds.Notification, 0.7f),
                new(SoundType.Topping, KitchenSounds.Squeeze, 0.55f),
                new(SoundType.ProgressBarEnd, InterfaceSounds.BarFull, 0.7f),
            ],
        };
}

/// <summary>A clip that a scene plays on a source of its own, and how loudly.</summary>
public sealed record SceneSound(SoundClip Clip, float Volume)
{
    public SoundSource AddTo(SceneObject holder) => holder.Add(new SoundSource { Clip = Clip, Volume = Volume });
}
