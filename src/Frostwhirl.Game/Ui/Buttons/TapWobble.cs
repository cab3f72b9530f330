using Frostwhirl.Engine.Tweens;

namespace UI.Buttons;

public static class TapWobble
{
    private const float Duration = 0.5f;
    private const int Vibrato = 8;
    private const int WiggleVibrato = 4;

    /// <summary>Answers a tap by giving way and springing back, in place of whatever the widget was doing.</summary>
    /// <param name="depth">As a share of its size.</param>
    public static void Wobble(this Component widget, float depth)
    {
        widget.Transform.LocalScale = Vector3.One;
        Tween.Afresh(widget).Append(widget.Transform.PunchScale(new(-depth), Duration, Vibrato));
    }

    /// <summary>Asks for a tap by rocking now and then, until the transform's tweens are killed.</summary>
    public static void Wiggle(this Transform part, Vector3 degrees, float duration, float pause)
    {
        part.LocalRotation = Quaternion.Identity;
        Tween.Afresh(part).Append(part.PunchRotation(degrees, duration, WiggleVibrato)).Wait(pause).Looped();
    }
}
