/*
 * Binds the profile model and registers the two records that it works on. The DataContainer must
 * be bound already, because it is resolved here at once.
 */
using Core.Data;
using Frostwhirl.Engine.Injection;

namespace CorvaneCommon.UserProfile;

public sealed class UserProfileInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Single<BaseUserProfileModel>();
        container.Resolve<DataContainer>().RegisterSaveable(new UserInventory()).RegisterSaveable(new UserData());
    }
}
