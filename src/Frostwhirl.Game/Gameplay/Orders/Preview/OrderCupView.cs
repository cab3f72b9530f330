using Game.Levels;

namespace Game.Orders;

/// <summary>The cup of the ice cream's preview.</summary>
public sealed class OrderCupView : SkinHolder
{
    public void SetSkin(Template template) => InitSkin(template);
}
