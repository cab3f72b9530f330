using Pool;

namespace PlayerInput;

public sealed class PlayerInputFactory : DiFactory
{
    /// <summary>Makes an input object that lasts for the rest of the run.</summary>
    public IPlayerInput Create() => BuildInput<TouchDragPlayerInput>();

    private T BuildInput<T>()
        where T : BasePlayerInput, new() =>
        World.Current.Scenes.Persistent.Root.Child("PlayerInput").Add(CreateInternal<T>());
}
