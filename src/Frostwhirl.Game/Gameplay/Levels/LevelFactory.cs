namespace Game.Levels;

/// <summary>Builds a level from its template, with every part injected before any creation step.</summary>
public sealed class LevelFactory : LevelView.Factory
{
    public override LevelView Create(Template template) => Container.Spawn<LevelView>(template);
}
