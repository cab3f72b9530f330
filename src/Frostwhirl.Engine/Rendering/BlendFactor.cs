namespace Frostwhirl.Engine.Rendering;

/// <summary>What a colour being drawn (the source) or the one already there is multiplied by, before the two are added.</summary>
public enum BlendFactor
{
    Zero,
    One,
    DestinationColor,
    SourceColor,
    OneMinusDestinationColor,
    SourceAlpha,
    OneMinusSourceColor,
    DestinationAlpha,
    OneMinusDestinationAlpha,
    SourceAlphaSaturated,
    OneMinusSourceAlpha,
}
