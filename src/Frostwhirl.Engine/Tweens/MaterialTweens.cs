using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Engine.Tweens;

/// <summary>Tweens of a material or of the global shader values, which are their target.</summary>
public static class MaterialTweens
{
    extension(ShaderValues values)
    {
        public Tween ColorTo(string name, Color color, float duration) =>
            Tween.Value(() => values.GetColor(name), color, duration, now => values.Set(name, now)).Targeting(values);
    }
}
