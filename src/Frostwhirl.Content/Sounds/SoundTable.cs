using Audio;

namespace Frostwhirl.Content.Sounds;

/// <summary>Which clip each sound type plays, and how loudly.</summary>
public static class SoundTable
{
    public static void Register(AssetCatalog catalog) => catalog.Add(AudioSettings.ResourcePath, Make);

    private static AudioSettings Make() =>
        new()
        {
            BackgroundMusicData = new(CafeMusic.Clip, 0.4f),
            Sounds =
            [
                new(SoundType.UIClick, InterfaceSounds.Click),
                new(SoundType.Jackpot, InterfaceSounds.Jackpot),
                new(SoundType.PeelFail, KitchenSounds.ScrapeSlip),
                new(SoundType.Milk, KitchenSounds.Pour),
                new(SoundType.Coins_ver1, InterfaceSounds.CoinsArrive),
                new(SoundType.Coins_ver2, InterfaceSounds.CoinsLeave),
                new(SoundType.Win, InterfaceSounds.Pleased),
                new(SoundType.RollEnd, KitchenSounds.RollDone),
                new(SoundType.KeyCollect, InterfaceSounds.Key),
                new(SoundType.Confetti, InterfaceSounds.Delighted),
                new(SoundType.NegativeResult, InterfaceSounds.Disappointed),
                new(SoundType.NeutralResult, InterfaceSounds.Content),
                new(SoundType.ProgressBar, InterfaceSounds.BarFilling),
                new(SoundType.Slice, KitchenSounds.Chop),
                new(SoundType.EnterCafe, KitchenSounds.DoorBell),
                new(SoundType.MakeRoll, KitchenSounds.Scrape),
                new(SoundType.RollInCup, KitchenSounds.Plop),
                new(SoundType.UISwipe, InterfaceSounds.Swipe),
                new(SoundType.Notification, InterfaceSounds.Notification),
                new(SoundType.Topping, KitchenSounds.Squeeze),
                new(SoundType.ProgressBarEnd, InterfaceSounds.BarFull),
            ],
        };
}
