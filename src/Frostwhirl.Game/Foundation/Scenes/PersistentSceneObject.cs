namespace CorvaneCommon;

/// <summary>Keeps its object alive across scene loads.</summary>
public class PersistentSceneObject : Component
{
    protected override void OnCreate() => Transform.SetParent(World.Scenes.Persistent.Root.Transform);
}
