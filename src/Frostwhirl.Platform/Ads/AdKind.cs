/*
 * Tells a mediation which events and display rules a unit follows.
 */
namespace Frostwhirl.Platform.Ads;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
