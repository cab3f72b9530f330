using System.Security.Cryptography;
using System.Text;
using Core.Data;
using Corvane.CrossPromo;
using CorvaneCommon.UserProfile;
using Frostwhirl.Engine.Injection;
using Game.Levels;
using Game.Orders;
using Game.Signals;
using UI.Windows.Order;

namespace Frostwhirl.Testing.Bots;

/// <summary>Keeps the score of a run: what was played, how well, and what went wrong.</summary>
public sealed class PlayRecord
{
    private readonly HeadlessHost _host;
    private readonly RunningGame _game;

    public PlayRecord(HeadlessHost host, RunningGame game)
    {
        (_host, _game) = (host, game);
        var signals = game.Get<SignalBus>();
        signals.Subscribe<LevelStartSignal>(() => Censuses.Add(Census.Of(host.World, game)));
        signals.Subscribe<LevelEndSignal>(() => Kinds.Add(game.Get<OrderGenerationService>().CurrentData.LevelType));
        var result = game.Get<OrderWindowView>();
        result.CloseWindow += () => Match.Add(result.Data.MatchPercent);
    }

    public List<LevelType> Kinds { get; } = [];
    public List<int> Match { get; } = [];

    /// <summary>What was alive as each lobby was left.</summary>
    public List<Census> Censuses { get; } = [];

    public int Coins => _game.Coins;

    public List<LogEntry> Errors => _host.Errors;

    /// <summary>Equal for two runs only if they ended on the same step with the same progress and the same scenes.</summary>
    public string Hash()
    {
        SaveableBase[] records =
        [
            _game.Record<LevelData>(),
            _game.Record<ShopInventory>(),
            _game.Record<UserGameData>(),
            _game.Record<UserInventory>(),
            _game.Record<DailyQuestData>(),
        ];
        var state = new StringBuilder()
            .Append(_host.World.StepCount)
            .AppendJoin("", records.Select(record => record.SerializeData()));
        // A banner shows once its clip has been read on a thread of its own, a moment that no seed decides.
        foreach (var scene in _host.World.Scenes.Loaded)
            scene.Root.Visit(item =>
            {
                if (item.FindAbove<CrossPromoView>() is null)
                    state.Append(FormattableString.Invariant($"{item.Name}{item.Active}{item.Transform.Position}"));
            });
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }
}
