namespace Game.Tutorial;

/// <summary>One tutorial hint.</summary>
/// <param name="Title">The term of its text.</param>
/// <param name="AnimationName">What the hand does.</param>
public sealed record AnimationData(string Title, string AnimationName)
{
    /// <summary>For a step that shows no hint.</summary>
    public static AnimationData None { get; } = new("", "");
}
