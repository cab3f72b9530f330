using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

public static class Showing
{
    private static readonly Model Blot = new("Kit/Contact shadow", () => Shapes.ContactShadow(1));

    /// <summary>Shows a model at an object. The model is not made until something looks at it.</summary>
    public static MeshView Show(this SceneObject sceneObject, Model model) => sceneObject.Add(new MeshView(model));

    /// <summary>Adds a child that seats a moving object on whatever is under it.</summary>
    public static SceneObject AddContactShadow(this SceneObject sceneObject, float radius)
    {
        var shadow = sceneObject.Child("Contact shadow", scale: radius);
        shadow.Show(Blot).CastsShadow = false;
        return shadow;
    }
}
