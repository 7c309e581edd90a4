namespace VelvetChair.Game.Tests;

/// <summary>Shorthands for tests of the screens between levels. They set their own prices, so that tuning breaks none of them.</summary>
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
        public ResourceDataProvider Wallet => game.Get<ResourceDataProvider>();

        public int Diamonds => game.Wallet[ResourceType.DiamondResource];

        public int BasinLevel => game.Get<UpgradesDataProvider>().GetLevel(Basin);

        public bool IsLevelRunning => game.Get<FlowStatusProvider>().IsLevelRunning.Value;

        /// <summary>Taps a button once its screen has come to rest.</summary>
        public void Press(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Run(0.6f);
                game.Tap(button);
            }
            game.Step();
        }

        public void DoubleClick(string button, float secondsBetween)
        {
            game.Run(0.6f);
            var point = game.Reach(button);
            game.Click(point);
            game.Run(secondsBetween);
            game.Click(point);
        }

        public void Enter() => new MenuPlayer(game).StartLevel();

        /// <summary>Plays the running level through, and says what it paid.</summary>
        public int Earn()
        {
            var before = game.Coins;
            game.PlayLevel();
            return game.Coins - before;
        }

        public void WalkOut(string by = "Button.Exit") => game.Press("Pause", by, "Confirm");

        public void WatchVideo()
        {
            game.Press("Video");
            game.Run((float)DemoVideoService.Length.TotalSeconds + 0.1f);
        }

        public void OpenParcel() => game.Press("Delivery.Open", "Delivery.Install");

        /// <summary>The machine sleeps: its clock moves on, and no frames pass.</summary>
        public void Sleep(TimeSpan time)
        {
            game.Machine.Clock.Advance(time);
            game.Run(0.1f);
        }
    }
}
