using Frostwhirl.Content;
using Frostwhirl.Engine.Rendering;
using Game.ChestKeys;
using Game.Levels;
using Game.PickUps;

namespace Frostwhirl.Tests.Content.Levels;

public sealed class PickUpPlacesTests
{
    // The longest pattern, a ring at 30 degrees a second, comes round in 12 s.
    private const float Watched = 12;

    [Fact]
    [Trait("Speed", "Slow")]
    public void No_coin_ever_touches_another_or_any_place_where_the_key_may_appear()
    {
        using var host = new HeadlessHost();
        var game = host.StartGame();
        var levels = GameContent
            .Catalog.Paths.Where(path => path.StartsWith(LevelGenerationInfo.Folder, StringComparison.Ordinal))
            .Select(
                (path, i) =>
                    // Far apart, for a pick-up that any collider touches is taken.
                    game.Game.Spawn(
                        Assets.Load<Template>(path),
                        game.Game.Home.Object.Child("Table", new(100 * (i + 1), 0, 0)).Transform
                    )
            )
            .ToList();
        // Where a level's key may appear, before it is shown.
        var keyPlaces = levels.ToDictionary(
            level => level,
            level =>
                level.FindBelow<KeyView>() is { } key
                    ? Enumerable
                        .Range(0, 72)
                        .Select(step => MathF.SinCos(step * MathF.Tau / 72))
                        .Select(turn => key.Transform.Position + new Vector3(turn.Sin, 0, turn.Cos) * key.SpawnRadius)
                        .Select(place => (Place: place, Key: key))
                        .ToList()
                    : []
        );
        var faults = new SortedSet<string>();

        for (var step = 0; step < Watched * 60; step++)
        {
            host.Step();
            foreach (var level in levels)
            {
                var coins = level.AllBelow<CoinView>();
                foreach (var (coin, i) in coins.Select((coin, i) => (coin, i)))
                {
                    foreach (var other in coins.Skip(i + 1))
                        if (Touch(coin, coin.View.Position, other, other.View.Position))
                            faults.Add($"{level.Name}: two coins");
                    foreach (var (place, key) in keyPlaces[level])
                        if (Touch(coin, coin.View.Position, key, place))
                            faults.Add($"{level.Name}: a coin and the key");
                }
            }
        }

        Assert.Empty(faults);
    }

    // Whichever way they turn, as the figures sway and the patterns carry them round.
    private static bool Touch(PickUpView one, Vector3 at, PickUpView other, Vector3 otherAt) =>
        Vector3.Distance(at, otherAt) < Reach(one) + Reach(other);

    private static float Reach(PickUpView pickUp) =>
        pickUp.View.Object.FindBelow<MeshView>()!.Mesh.Positions.Max(vertex => vertex.Length());
}
