namespace VelvetChair.Game.Tests;

/// <summary>The prices and levels of the economy's tests, which are their own so that tuning breaks none of them.</summary>
internal static class Shopping
{
    public const string Basin = "maple.group.basin1";
    public const int BasinPrice = 5;

    /// <summary>Over a day, which a countdown must not drop.</summary>
    public static readonly TimeSpan BasinDelivery = TimeSpan.FromHours(26);

    /// <summary>Makes the first basin the shop's recommendation, and the coming levels two washes each.</summary>
    public static void Stock(GameDriver game)
    {
        var step = game.Get<GameSettings>().UpgradeGroups.Single(group => group.Id == Basin).upgradeParams[0];
        step.requirements = [new(ResourceType.GoldResource, BasinPrice)];
        (step.timeSeconds, step.unlockAt, step.priority) = ((float)BasinDelivery.TotalSeconds, 0, int.MinValue);
        step.speedUpParams = new SpeedUpParams { timeSeconds = (int)(BasinDelivery / 2).TotalSeconds };

        ClientPlan[] washes = [new() { wants = [ProcedureType.Washing] }, new() { at = 4, wants = [ProcedureType.Washing] }];
        var plan = new LevelPlan { goals = Salon.NotLose, clients = washes };
        var current = Math.Max(game.Get<LevelDataProvider>().LevelId, Staging.EverythingOpen);
        game.PlanLevel(current + 1, plan);
        game.PlanLevel(current, plan);
    }

    extension(TestGame game)
    {
        public int BasinLevel => game.Get<UpgradesDataProvider>().GetLevel(Basin);
    }
}
