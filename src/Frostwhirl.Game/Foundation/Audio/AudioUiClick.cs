using Frostwhirl.Engine.Ui;

namespace Audio;

/// <summary>Gives its canvas object the click sound.</summary>
public sealed class AudioUiClick : Component, IClickTarget
{
    void IClickTarget.OnClick(PointerEvent pointer) => AudioController.PlaySound(SoundType.UIClick);
}
