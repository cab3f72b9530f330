/*
 * Passes the wanted mood straight on to the smiley spawner.
 */
namespace UI.Reactions;

public sealed class ReactionPanelView : Component
{
    public required SmileSpawner SmileSpawner { get; init; }

    public void PlayEffect(SmileType type) => SmileSpawner.StartSpawn(type);
}
