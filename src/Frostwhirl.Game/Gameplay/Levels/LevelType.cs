namespace Game.Levels;

/// <summary>The dessert that a level makes. Save files hold these numbers.</summary>
public enum LevelType
{
    IceCream = 0,
    Cookies = 1,
    FruitSalad = 2,
    Smoothie = 3,
    None = 4,
}
