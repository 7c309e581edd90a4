namespace VelvetChair.Tools;

/// <summary>
/// The largest crowd that a level of the campaign holds, all come in at once, with every service of a salon on offer in
/// the fully upgraded salon, played by clicking.
/// </summary>
internal sealed class FullSalon
{
    private const int ArrivalsASecond = 4;
    private const int Seconds = 40;

    private readonly GameDriver _game;
    private SalonPlayer? _player;
    private SalonSight? _sight;

    private FullSalon(GameDriver game, int salon) => (_game, Salon) = (game, salon);

    public int Salon { get; }

    public int Size { get; private set; }

    /// <summary>The clients in the room now.</summary>
    public int Crowd => _sight?.Clients.Count() ?? 0;

    /// <summary>Takes a game that has just been launched to the main screen of that salon.</summary>
    public static FullSalon Open(GameDriver game, int salon = 0)
    {
        var full = new FullSalon(game, salon);
        game.RunToMain(full.Plan);
        game.Run(2);
        return full;
    }

    /// <summary>Takes the player of this one over to another salon of the same run, to its main screen there.</summary>
    public FullSalon MoveTo(int salon)
    {
        var next = new FullSalon(_game, salon);
        next.Plan(_game);
        Broker.Publish(FlowEvent.Exit);
        _game.Run(2);
        return next;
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

    /// <summary>Each client wants one service of the salon and then the next, so that every station and machine is busy.</summary>
    private void Plan(GameDriver game)
    {
        var settings = game.Get<GameSettings>();
        var salon = settings.locationSettings[Salon];
        ProcedureType[] services = [.. salon.procedureSettings.Select(service => service.type).Where(type => type != ProcedureType.Cleaning)];
        Size = settings.queueSettingsContainer.Locations.SelectMany(each => each.Levels).Max(level => level.Clients.Length);
        game.OpenEverything(Salon);
        var day = Salon < Staging.EverythingOpenIn.Length ? Staging.EverythingOpenIn[Salon] : salon.levels.Length - 1;
        game.PlanLevel(day, new LevelPlan
        {
            goals = new GoalsPlan { gold = 50_000 },
            clients = [.. Enumerable.Range(0, Size).Select(i => new ClientPlan
            {
                at = i / ArrivalsASecond,
                wants = [services[i % services.Length], services[(i + 1) % services.Length]],
            })],
        }, Salon);
        game.Upgrade(location: Salon);
    }
}
