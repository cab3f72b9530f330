namespace Frostwhirl.Content.Ui.Kit;

/// <summary>The three colours that a backdrop runs through: from the top down, or from the middle out.</summary>
public sealed record Wash(Color First, Color Middle, Color Last, bool IsRadial = false)
{
    public static Wash Sky { get; } = Of(0x9FDCF6, 0xD9F3F4, 0xFFF6E9);
    public static Wash Mint { get; } = Of(0xA5E8D5, 0xE2F8EA, 0xFFF6E9);
    public static Wash Blush { get; } = Of(0xFFC9D6, 0xFFDDE0, 0xFFE9DD);
    public static Wash Azure { get; } = Of(0x7CC9F2, 0xA9DFF8, 0xDDF6F3);
    public static Wash Lagoon { get; } = Of(0xF0FDEB, 0x9BE6D0, 0x62CFC0) with { IsRadial = true };
    public static Wash Lilac { get; } = Of(0xBBA6F1, 0xEAD5F5, 0xFFC9D6);
    public static Wash Peach { get; } = Of(0xFFF3D8, 0xFFC3B4, 0xFF9DB8) with { IsRadial = true };

    private static Wash Of(int first, int middle, int last) =>
        new(Color.Hex(first), Color.Hex(middle), Color.Hex(last));
}
