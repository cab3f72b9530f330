using Frostwhirl.Engine.Tweens;

namespace UI.Windows.Shop;

/// <summary>Restarts every preset tween on and below its object.</summary>
public sealed class ShopAnimationPreview : Component
{
    private List<TweenPreset> _allAnimations = [];

    public void Restart() => _allAnimations.ForEach(animation => animation.Restart());

    protected override void OnCreate() => _allAnimations = Object.AllBelow<TweenPreset>();
}
