using CorvaneCommon;

namespace Ads.Service;

/// <summary>Put beside the library's component, it keeps the library alive across scene loads.</summary>
public sealed class DontDestroyComponent : PersistentSceneObject;
