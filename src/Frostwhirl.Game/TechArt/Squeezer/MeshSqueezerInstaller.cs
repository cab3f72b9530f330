/*
 * Registers the game's squeezer for each use, and the services it works with as single shared
 * instances.
 */
using Frostwhirl.Engine.Injection;
using MeshSqueezer;

namespace MeshSqueezerFix;

public sealed class MeshSqueezerInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // This namespace's own squeezer hides the library's class of the same name.
        container.PerUse<MeshSqueezer>();
        container.Single<IProfileSegmentGetter, CheeseProfileSegmentGetter>();
        container.Single<ISegmentsUpdater, CheeseSegmentsUpdater>();
        container.Single<CheeseParamsContainer>();
    }
}
