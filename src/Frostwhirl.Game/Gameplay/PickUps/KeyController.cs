/*
 * Links a level's key to the stored keys: Bind shows or hides the key, and a touch logs, sounds,
 * animates and adds it.
 */
using Audio;
using DailyQuests;

namespace Game.ChestKeys;

public sealed class KeyController(KeyModel model, IEventsLogger eventsLogger)
{
    /// <summary>Takes a new level's key, if it has one, and decides whether it shows.</summary>
    public void Bind(KeyView? key)
    {
        if (key is null)
            return;

        key.OnCollided += OnCollided;
        SpawnKey(key);
    }

    private void SpawnKey(KeyView key)
    {
        // KeyAvailable also changes the stored count of levels, so it is asked just once for each
        // Bind.
        if (model.KeyAvailable())
            key.Show();
        else
            key.Object.Active = false;
    }

    private void OnCollided(KeyView key)
    {
        eventsLogger.LogEvent(EventType.CollectKeys);
        TapticBroker.Vibrate(TaptickValue.ImpactMedium);
        AudioController.PlaySound(SoundType.KeyCollect);
        key.OnCollided -= OnCollided;
        key.PlayCollectAnimation();
        model.AddKey();
    }
}
