namespace VelvetChair.Game.Tests;

/// <summary>Shorthands for tests that play a level.</summary>
internal static class Salon
{
    public static TheoryData<ControlMethod> Groups => [ControlMethod.A, ControlMethod.B];

    public static GoalsPlan NotLose => new() { notLose = true };

    public static Procedure Station(string name) => Scene.FindAll<Procedure>().Single(station => station.Node.Name == name);

    public static ProductionMachineBase MachineNamed(string name) =>
        Scene.FindAll<ProductionMachineBase>().Single(each => each.Node.Name == name);

    extension(TestGame game)
    {
        public ClientData Client(int position) => game.Get<ClientsSpawner>().ClientsData[position];

        /// <summary>What a service pays before any upgrade.</summary>
        public int Price(ProcedureType service) =>
            game.Get<ProcedureDataProvider>().GetProcedureSettings(service)!.payments[0].Item(0);

        public void RunUntil(ClientData client, Status status) => game.RunUntil(() => client.Status.Value == status);

        public void ClickOn(Node node) =>
            game.Click(Aim.At(node) ?? throw new InvalidOperationException($"{node} cannot be clicked"));

        public void ClickOn(ClientData client) => game.ClickOn(client.View.SceneObject);

        /// <summary>Waits until the client wants a station, and sends them to one that offers no choice.</summary>
        public void Send(ClientData client, string station)
        {
            game.RunUntil(client, Status.WaitingOrderHandling);
            game.ClickOn(client);
            game.ClickOn(Station(station).Node);
        }

        /// <summary>Picks the choice with this icon on the circle that has just opened.</summary>
        public void Choose(ProcedureType service, ProcedureColor color = ProcedureColor.Undefined)
        {
            game.Run(0.5f);
            game.ClickOn(SalonSight.CircleButton(game.Get<OrderSpritesProvider>().GetSprite(service, color))!);
        }

        public void PlayLevel(params ClientData[] ignoring) => new SalonPlayer(game) { Ignores = ignoring.Contains }.PlayLevel();

        /// <summary>Plays the running level through, and says what it paid.</summary>
        public int Earn()
        {
            var before = game.Coins;
            game.PlayLevel();
            return game.Coins - before;
        }

        public void PlayUntil(Func<bool> condition) => new SalonPlayer(game).PlayUntil(condition);

        public void PlayUntil(ClientData client, Status status) => game.PlayUntil(() => client.Status.Value == status);
    }
}
