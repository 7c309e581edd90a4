namespace VelvetChair.Tools;

/// <summary>A crowded level with every service on offer, in the fully upgraded salon, played by clicking.</summary>
internal static class FullSalon
{
    /// <summary>All in the room at once: enough to take every station and every place to wait.</summary>
    private const int Clients = 16;

    private const int Seconds = 40;

    private static readonly ProcedureType[][] Orders =
    [
        [ProcedureType.Washing, ProcedureType.Cutting],
        [ProcedureType.Cutting, ProcedureType.Drying],
        [ProcedureType.Manicure],
        [ProcedureType.Drying],
        [ProcedureType.Coffee],
    ];

    /// <summary>Takes a game that has just been launched to its main screen.</summary>
    public static void Open(GameDriver game)
    {
        game.RunToMain(Crowd);
        game.Run(2);
    }

    /// <summary>Starts the level and plays it while the salon is crowded.</summary>
    public static void Play(GameDriver game)
    {
        game.OpenDoors();
        var end = Time.UnscaledNow + Seconds;
        new SalonPlayer(game).PlayUntil(() => Time.UnscaledNow > end);
    }

    private static void Crowd(GameDriver game)
    {
        game.PlanLevel(Staging.EverythingOpen, new LevelPlan
        {
            goals = new GoalsPlan { gold = 5000 },
            clients = [.. Enumerable.Range(0, Clients).Select(i => new ClientPlan { at = i, wants = Orders[i % Orders.Length] })],
        });
        game.Upgrade();
    }
}
