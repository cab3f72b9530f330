namespace Frostwhirl.Content.Modelling;

/// <summary>The scale that food, tools and stages share. The freezing plate is about 3.3 by 4.7 of these units.</summary>
public static class Sizes
{
    /// <summary>A cup stands on its origin. This is the height of its rim; ears and the like rise above it, at the back.</summary>
    public const float CupHeight = 1.08f;

    /// <summary>To the middle of the rim. Handles and the like reach further.</summary>
    public const float CupRimRadius = 1.125f;

    /// <summary>Where the rolls stand: every cup has a false floor at this height.</summary>
    public const float CupFloorHeight = 0.5f;

    public const float CupFloorRadius = 0.94f;

    /// <summary>A roll stands on its origin, along y.</summary>
    public const float RollLength = 1.1f;

    public const float RollRadius = 0.385f;

    /// <summary>A carton or a bag stands on its origin, its label to the front.</summary>
    public const float CartonHeight = 1.7f;

    public const float CartonWidth = 0.9f;

    /// <summary>A whole round fruit, centred on its origin.</summary>
    public const float FruitRadius = 0.48f;

    /// <summary>A spatula's origin is the middle of its scraping edge, which lies along x. The handle points up y and the face to -z.</summary>
    public const float SpatulaLength = 1.6f;

    public const float SpatulaEdgeWidth = 0.66f;
    public const float SpatulaBladeLength = 0.72f;

    /// <summary>A knife's origin is the middle of its cutting edge, which lies along x. The tip points to -x and the spine is up.</summary>
    public const float KnifeLength = 2.15f;

    public const float KnifeBladeLength = 1.3f;
    public const float KnifeBladeHeight = 0.46f;
}
