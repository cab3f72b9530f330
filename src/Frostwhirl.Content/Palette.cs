namespace Frostwhirl.Content;

/// <summary>One hue in five tones, from highlight to outline.</summary>
public sealed record Hue(Color Light, Color Base, Color Deep, Color Lip, Color Ink);

/// <summary>The colours of the whole game. In the interface some of them carry a meaning.</summary>
public static class Palette
{
    /// <summary>Go, claim.</summary>
    public static Hue Mint { get; } = Tones(0xB0F2DE, 0x7FDDC3, 0x58CDAC, 0x35A98A, 0x1C725F);

    /// <summary>Titles, close.</summary>
    public static Hue Berry { get; } = Tones(0xFF9DB4, 0xFF6F91, 0xF95A82, 0xD63F69, 0x9A2750);

    /// <summary>Coins.</summary>
    public static Hue Butter { get; } = Tones(0xFFEDAE, 0xFFD66B, 0xFFC043, 0xE5982A, 0x955215);

    /// <summary>Costs an advert.</summary>
    public static Hue Lilac { get; } = Tones(0xD6C8FB, 0xB9A4F0, 0xA48BEA, 0x7F65CC, 0x503B96);

    /// <summary>Navigation.</summary>
    public static Hue Sky { get; } = Tones(0xC4EBFC, 0x8FD3F4, 0x6FC2ED, 0x469FD2, 0x266797);

    /// <summary>Panels.</summary>
    public static Hue Cream { get; } = Tones(0xFFFFFF, 0xFFF6E9, 0xFCE8CF, 0xEBC8A2, 0x8A5645);

    public static Hue Blush { get; } = Tones(0xFFE6EC, 0xFFC9D6, 0xFFB0C4, 0xEC8FAA, 0xA8416E);
    public static Hue Wood { get; } = Tones(0xF6CFA1, 0xE8B27D, 0xD99A5F, 0xB8763F, 0x70402B);
    public static Hue Steel { get; } = Tones(0xF3F8FB, 0xC9D6DF, 0xB4C6D4, 0x8FA8BC, 0x527089);
    public static Hue Chocolate { get; } = Tones(0xB9836A, 0x96604C, 0x7E4C3D, 0x663C33, 0x4A2A26);

    /// <summary>Dark lettering on cream.</summary>
    public static Color Lettering { get; } = Color.Hex(0x5B3A36);

    private static Hue Tones(int light, int @base, int deep, int lip, int ink) =>
        new(Color.Hex(light), Color.Hex(@base), Color.Hex(deep), Color.Hex(lip), Color.Hex(ink));
}
