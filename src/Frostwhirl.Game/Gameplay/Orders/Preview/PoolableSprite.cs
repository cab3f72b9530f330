/*
 * A pooled image whose icon is set after spawning; plus signs keep their template's.
 */
using Frostwhirl.Engine.Ui;
using Pool;

namespace Game.Orders;

public sealed class PoolableSprite : PoolableItem
{
    public required Image TargetImage { get; init; }

    public void SetSprite(Sprite sprite) => TargetImage.Sprite = sprite;
}
