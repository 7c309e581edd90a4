namespace VelvetChair.Tools;

/// <summary>
/// The largest crowd that a level of the campaign holds, all come in at once, with every service on offer in the fully
/// upgraded salon, played by clicking.
/// </summary>
internal sealed class FullSalon
{
    private const int ArrivalsASecond = 4;
    private const int Seconds = 40;

    private static readonly ProcedureType[][] Orders =
    [
        [ProcedureType.Washing, ProcedureType.Cutting],
        [ProcedureType.Cutting, ProcedureType.Drying],
        [ProcedureType.Manicure],
        [ProcedureType.Drying],
        [ProcedureType.Coffee],
    ];

    private readonly GameDriver _game;
    private SalonPlayer? _player;
    private SalonSight? _sight;

    private FullSalon(GameDriver game) => _game = game;

    public int Size { get; private set; }

    /// <summary>The clients in the room now.</summary>
    public int Crowd => _sight?.Clients.Count() ?? 0;

    /// <summary>Takes a game that has just been launched to its main screen.</summary>
    public static FullSalon Open(GameDriver game)
    {
        var salon = new FullSalon(game);
        game.RunToMain(salon.Plan);
        game.Run(2);
        return salon;
    }

    /// <summary>Starts the level and plays until every client has come in.</summary>
    public void Fill()
    {
        _game.OpenDoors();
        (_player, _sight) = (new SalonPlayer(_game), new SalonSight());
        _player.PlayUntil(() => _sight.AllCameIn);
    }

    /// <summary>Plays on in the crowded salon.</summary>
    public void Play()
    {
        var end = Time.UnscaledNow + Seconds;
        _player!.PlayUntil(() => Time.UnscaledNow > end);
    }

    private void Plan(GameDriver game)
    {
        Size = game.Get<GameSettings>().queueSettingsContainer.Locations.SelectMany(salon => salon.Levels).Max(level => level.Clients.Length);
        game.PlanLevel(Staging.EverythingOpen, new LevelPlan
        {
            goals = new GoalsPlan { gold = 50_000 },
            clients = [.. Enumerable.Range(0, Size).Select(i => new ClientPlan { at = i / ArrivalsASecond, wants = Orders[i % Orders.Length] })],
        });
        game.Upgrade();
    }
}
