using Frostwhirl.Engine.Rendering;
using Frostwhirl.Testing.Bots;
using Game.Blender;
using Game.Levels;
using Game.Orders;
using Game.Stages;

namespace Frostwhirl.Tests.Game.Gameplay;

/// <summary>The order picture shows the dessert as its level serves it, for the kinds whose dishes differ between levels.</summary>
public sealed class OrderPictureTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private Bot _bot = null!;

    private LevelController Levels => _bot.Game.Get<LevelController>();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("FruitSalad1", LevelType.FruitSalad)]
    [InlineData("FruitSalad2", LevelType.FruitSalad)]
    [InlineData("Cookies1", LevelType.Cookies)]
    [InlineData("Cookies2", LevelType.Cookies)]
    [InlineData("Smoothie1", LevelType.Smoothie)]
    [InlineData("Smoothie2", LevelType.Smoothie)]
    public void The_order_picture_shows_the_dessert_in_the_dish_that_it_is_served_in(string level, LevelType type)
    {
        var (dessert, picture) = Open(level, type);

        // The dish and all that stands ready in it when the level opens, such as a glass's liquid; the salad's yogurt
        // has no shape until it is poured.
        var shown = picture.AllBelow<MeshView>().Select(view => view.Mesh).ToList();
        var ready = dessert.AllBelow<MeshView>().Where(view => view.Mesh.Indices.Length > 0);
        Assert.All(ready, view => Assert.Contains(view.Mesh, shown));
        Assert.Single(shown, dessert.Require<MeshView>().Mesh);
    }

    [Theory]
    [InlineData("Cookies1", 7)]
    [InlineData("Cookies2", 8)]
    public void The_order_picture_fills_each_place_on_the_dish_with_a_cookie_of_the_ordered_milk(
        string level,
        int places
    )
    {
        var (_, picture) = Open(level, LevelType.Cookies);

        var milk = picture.Require<OrderMilkView>().MilkMaterial;
        Assert.Equal(places, picture.AllBelow<MeshView>().Count(view => view.Materials.Contains(milk)));
    }

    [Theory]
    [InlineData("Smoothie1")]
    [InlineData("Smoothie2")]
    public void The_order_picture_tints_the_liquid_of_the_glass_that_it_shows(string level)
    {
        var (_, picture) = Open(level, LevelType.Smoothie);

        var liquid = Assert.Single(picture.AllBelow<BlenderLiquid>()).Material;
        Assert.True(liquid.TryGet(LiquidMaterial.TintName, out _));
    }

    /// <summary>Opens the level, and returns its dessert as served and the picture of its order.</summary>
    private (SceneObject Dessert, SceneObject Picture) Open(string level, LevelType type)
    {
        _bot = new(_host, _host.StartGameAt(level));
        Levels.CreateLevel();
        _host.Run(0.2f);

        var dessert = Levels.LevelView!.Object.AllBelow<StagesContainer>().Single().OrderRoot.Object;
        var picture = _bot
            .Game.Get<OrderView>()
            .DessertPreviews.OfType<BaseDessertView>()
            .Single(view => view.LevelType == type);
        return (dessert, picture.Object);
    }
}
