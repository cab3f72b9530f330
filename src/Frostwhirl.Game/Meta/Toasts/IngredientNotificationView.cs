/*
 * Fills a toast with an ingredient's icon and a translated title, then hands over to the base
 * class's Play, which slides it in, holds it and takes it away.
 */
using Core.Utilities;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;

namespace UI.Notifications;

/// <summary>Tells of an ingredient that has just been unlocked.</summary>
public sealed class IngredientNotificationView : BaseNotificationView
{
    private const float StayTime = 2;
    private const float SwayDegrees = 2;
    private const float SwayTime = 1;

    public required Image IconImage { get; init; }
    public required Label TitleText { get; init; }
    public string TextTerm { get; init; } = "NEW INGRIDIENT AVAILABLE";

    public Task Show(IngredientNotificationData data)
    {
        IconImage.Sprite = data.IngredientData.Icon;
        // Play calls the parameterless Show below for the entrance, then adds this wait before the
        // toast leaves.
        return Play(stay => stay.Wait(StayTime));
    }

    public override Tween Show()
    {
        TitleText.Text = TextTerm.Translate();
        // The sway joins the slide-in and, at 1 second, outlasts its 0.5.
        return Tween
            .Sequence(this)
            .Append(base.Show())
            .Join(TargetTransform.PunchRotation(new(0, 0, SwayDegrees), SwayTime, vibrato: 2));
    }
}
