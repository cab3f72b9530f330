namespace Frostwhirl.Engine.Animation;

/// <summary>
/// Writes a clip's pose, blended in from whatever pose it found. What only earlier clips drove goes back to the value
/// it had before any of them, and is then left alone.
/// </summary>
internal sealed class PoseMixer
{
    private readonly Dictionary<(object, string), Slot> _slotsByKey = [];
    private readonly List<Slot> _slots = [];

    public void Begin(KeyframeClip clip)
    {
        foreach (var slot in _slots)
            slot.IsInClip = false;
        foreach (var track in clip.Tracks)
        {
            if (!_slotsByKey.TryGetValue(track.Key, out var slot))
                _slots.Add(_slotsByKey[track.Key] = slot = new Slot { Track = track, Rest = track.Read() });
            (slot.Track, slot.IsInClip, slot.IsDriven) = (track, true, true);
        }
        foreach (var slot in _slots)
            slot.From = slot.Track.Read();
    }

    public void Show(float time, float weight)
    {
        foreach (var slot in _slots)
        {
            if (!slot.IsDriven)
                continue;

            var wanted = slot.IsInClip ? slot.Track.Sample(time) : slot.Rest;
            slot.Track.Write(weight < 1 ? slot.Track.Blend(slot.From, wanted, weight) : wanted);
            slot.IsDriven = slot.IsInClip || weight < 1;
        }
    }

    private sealed class Slot
    {
        public required Track Track { get; set; }
        public required Vector4 Rest { get; init; }
        public Vector4 From { get; set; }
        public bool IsInClip { get; set; }
        public bool IsDriven { get; set; }
    }
}
