namespace Game.Topping;

/// <summary>Gathers objects under itself, to hide them together.</summary>
public sealed class MeshContainer : Component
{
    private readonly List<Transform> _childTransforms = [];

    public void SetParent(Transform child)
    {
        _childTransforms.Add(child);
        child.SetParent(Transform);
    }

    public void HideTransforms() => _childTransforms.ForEach(child => child.Object.Active = false);
}
