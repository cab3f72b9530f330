/*
 * Registers the records of the player's progress during installation, so the DataContainer must be
 * bound before this runs.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;

namespace Installers;

public sealed class GameRecordsInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Resolve<DataContainer>().RegisterGameRecords();
}
