/*
 * Checks the keys, coins and moving obstacles of a level. Pick-ups are found under the current
 * LevelView and touched by calling Hit directly, so no player has to reach them; the obstacle is
 * built by hand and only needs time to run.
 */
using Core.Providers;
using Game.ChestKeys;
using Game.Levels;
using Game.PickUps;

namespace Frostwhirl.Tests.Gameplay;

public sealed class PickUpTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void Every_level_but_the_first_shows_a_key(int level, bool shows) =>
        Assert.Equal(shows, Find<KeyView>(_host.StartGameAt(level)).IsRunning);

    /// <summary>
    /// The second row starts with three keys and still expects three, so the count stops there, yet
    /// the key is hidden all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_key_counts_once_and_its_level_never_shows_it_again(int held, int expected)
    {
        var game = _host.StartGameAt(1);
        var (keys, key) = (game.Get<UserKeysDataProvider>(), Find<KeyView>(game));
        keys.AddKeys(held);

        key.Hit();
        key.Hit();
        _host.Run(1);
        Assert.Equal((expected, false), (keys.KeyCount(), key.View.Object.Active));

        // Creates the same level again, which must remember that its key was taken.
        game.Get<LevelController>().CreateLevel();
        Assert.False(Find<KeyView>(game).IsRunning);
    }

    [Fact]
    public void A_coin_pays_once_however_often_it_is_touched()
    {
        var game = _host.StartGame();
        var (coin, before) = (Find<CoinView>(game), game.Coins);

        coin.Hit();
        coin.Hit();
        _host.Step();
        // The first two hits come before any time has run and this one after a step; together they
        // must pay 5 coins once.
        coin.Hit();
        _host.Run(4);

        Assert.Equal((before + 5, false), (game.Coins, coin.IsRunning));
    }

    /// <summary>
    /// The rows fit a steady 4 units a second between -2 and 2: at 0.5 seconds it is at 0, at 1 it
    /// turns at 2, and 0.75 seconds later it has come back 3 units to -1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1, 2)]
    [InlineData(1.75f, -1)]
    public void A_sliding_obstacle_goes_from_end_to_end_and_back(float seconds, float z)
    {
        var place = new SceneObject("Place");
        var figure = place.Child("Figure");
        place.Add(new Obstacle { ObjectBehaviour = place.Add(new PingPongBehaviour { Amplitude = 2, Frequency = 4 }) });

        _host.Run(seconds);

        Assert.Equal(z, figure.Transform.Position.Z, 0.1f);
    }

    private static T Find<T>(RunningGame game)
        where T : Component => game.Get<LevelController>().LevelView!.Object.FindBelow<T>()!;
}
