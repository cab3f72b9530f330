using Core;

namespace Ads.Service;

/// <summary>The library's own source of the application's focus and pause changes. It survives scene loads.</summary>
public sealed class AdsLifecycleEvents : ApplicationEventsBroadcaster;
