namespace Frostwhirl.Engine.Ui;

/// <summary>Hides whatever its object's descendants show outside its rectangle, which is taken to be upright.</summary>
public sealed class Mask : Component
{
    /// <summary>Rounds the corners. Of several rounded masks, one inside another, only the innermost rounds.</summary>
    public float CornerRadius { get; set; }
}
