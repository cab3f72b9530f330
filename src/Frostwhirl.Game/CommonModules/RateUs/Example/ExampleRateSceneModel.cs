/*
 * Reads and raises the player's level directly in the stored UserData, and offers the same number
 * as the measure for the rating request.
 */
using Core.Data;
using CorvaneCommon.UserProfile;

namespace CorvaneCommon.RateUs.Example;

public sealed class ExampleRateSceneModel(DataContainer dataContainer)
{
    public int Level => dataContainer.GetData<UserData>().Level;

    public void AddLevel() => dataContainer.GetData<UserData>().Level++;
}

public sealed class ExampleRateConditionalProvider(ExampleRateSceneModel model) : IRateConditionalProvider
{
    public int GetConditionalValue() => model.Level;
}
