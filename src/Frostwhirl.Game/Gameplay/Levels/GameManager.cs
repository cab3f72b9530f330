namespace Game.Levels;

public enum GameState
{
    Menu,
    Game,
}

/// <summary>Holds whether the player is in the menus or in a level.</summary>
public sealed class GameManager
{
    public GameState CurrentGameState { get; set; }
}
