using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>The measures that all screens share, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 48;
    public const float Gap = 22;
    public const float ContentWidth = Canvas.Width - 2 * Margin;

    /// <summary>The strip along the bottom that belongs to the advert banner.</summary>
    public const float BannerHeight = 170;

    /// <summary>The top corners belong to the HUD down to here.</summary>
    public const float HudHeight = 280;
}

/// <summary>The type scale.</summary>
public static class FontSizes
{
    public const float Hero = 96;
    public const float Title = 76;
    public const float Header = 68;
    public const float Price = 52;
    public const float Body = 44;
    public const float Caption = 32;
}
