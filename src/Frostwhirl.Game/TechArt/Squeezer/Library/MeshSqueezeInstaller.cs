/*
 * Registers the squeezer with its settings asset, cross-section and ring updater, choosing the
 * variants that take their settings at construction.
 */
using Frostwhirl.Engine.Injection;
using MeshSqueezer.Profiles;
using MeshSqueezer.SegmentUpdaters;

namespace MeshSqueezer;

public sealed class MeshSqueezeInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<MeshSqueezer>();
        container.Single<CheeseSqueezeSettings>().FromAsset(CheeseSqueezeSettings.ResourcePath);
        container.Single<IProfileSegmentGetter, CheeseProfileSegmentGetter>();
        container.Single<ISegmentsUpdater, CheeseSegmentsUpdater>();
        // Shared, so that a height set by the caller reaches the updater.
        container.Single<CheeseParamsContainer>();
    }
}
