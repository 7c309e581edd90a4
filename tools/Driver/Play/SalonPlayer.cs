namespace VelvetChair.Driver;

/// <summary>
/// A competent player of either control group. It knows only what the screen shows and acts only by clicking, at a human
/// pace. Make one for each level, once the level has started.
/// </summary>
public sealed class SalonPlayer(HeadlessHost host, float secondsBetweenClicks = SalonPlayer.QuickestPace)
{
    public const float QuickestPace = 0.6f;

    private const float GlanceSeconds = 0.1f;

    /// <summary>Mira works in order, so a longer list would keep her from a dryer that needs her now.</summary>
    private const int MostTasksAhead = 2;

    private readonly SalonSight _sight = new();

    /// <summary>When each client began the present wait, which a person reads off the rings.</summary>
    private readonly Dictionary<ClientData, (Status Status, double Since)> _waits = [];

    /// <summary>The icon to choose if the last click opened a selection circle.</summary>
    private Sprite? _choice;

    private double _nextMoveAt;

    public int Clicks { get; private set; }

    /// <summary>Clients that the player pretends not to see.</summary>
    public Func<ClientData, bool> Ignores { get; set; } = _ => false;

    /// <summary>Each pause after a click is longer by a random time up to this, so that no two seeds play alike.</summary>
    public float Hesitation { get; init; }

    private bool CanAddTask => _sight.CanTakeTask && SalonSight.Pins < MostTasksAhead;

    /// <summary>Plays until the level has ended, or stopped to offer a revive. It follows the presentations and steps that come up on the way.</summary>
    public void PlayLevel()
    {
        var flow = Scene.Active.Container.Resolve<FlowStatusProvider>();
        PlayUntil(() => !flow.IsLevelRunning.Value || (Time.Scale == 0 && !Guidance.IsUp));
    }

    /// <summary>The condition is tested every frame.</summary>
    public void PlayUntil(Func<bool> condition, float timeoutSeconds = 600)
    {
        for (var giveUpAt = Time.UnscaledNow + timeoutSeconds; !condition(); host.Step())
        {
            if (Time.UnscaledNow > giveUpAt)
                throw new TimeoutException($"Still playing after {timeoutSeconds} s, with {_sight}");
            if (Time.UnscaledNow >= _nextMoveAt)
                MakeMove();
        }
    }

    private void MakeMove()
    {
        NoteWaits();
        if (Guidance.Pointed() is { } guided)
        {
            Pointer.Press(guided);
            Pointer.Release(guided);
            Clicks++;
            _nextMoveAt = Time.UnscaledNow + secondsBetweenClicks;
            return;
        }

        _nextMoveAt = Time.UnscaledNow + (Moves().Any(TryClick) ? secondsBetweenClicks + Hesitation * Rng.Value : GlanceSeconds);
    }

    private bool TryClick(Move move)
    {
        if (Aim.At(move.Target) is not { } point)
            return false;

        Pointer.Press(point);
        Pointer.Release(point);
        _choice = move.Choice;
        Clicks++;
        return true;
    }

    private void NoteWaits()
    {
        foreach (var client in _sight.Clients)
        {
            if (!_waits.TryGetValue(client, out var wait) || wait.Status != client.Status.Value)
                _waits[client] = (client.Status.Value, Time.Now);
        }
    }

    /// <summary>Everything worth a click, the most urgent first.</summary>
    private IEnumerable<Move> Moves()
    {
        if (_choice is not null && SalonSight.CircleButton(_choice) is { } button)
            yield return new Move(button);

        if (_sight.Selected is { Status.Value: Status.WaitingOrderHandling } chosen && _sight.FreeStationFor(chosen) is { } free)
            yield return new Move(free.Node, _sight.OrderIcon(chosen));

        foreach (var move in _sight.Stations.SelectMany(SwitchingOff))
            yield return move;

        var longestWaitingFirst = _sight.Clients.Where(client => !Ignores(client)).OrderBy(client => _waits[client].Since);
        foreach (var move in longestWaitingFirst.SelectMany(Attending))
            yield return move;
    }

    private IEnumerable<Move> SwitchingOff(Procedure station)
    {
        var procedure = station.ActiveProcedureData;
        if (procedure is { IsBreakable: true, CurrentClient.Value: { } client }
            && !Ignores(client)
            && !SalonSight.HasPin(station.QueueIconPlace))
            return [new(station.progressBarsGroup.bigProgressBarRefs.bar.Node), new(station.Node), new(client.View.SceneObject)];

        return [];
    }

    private IEnumerable<Move> Attending(ClientData client)
    {
        if (SalonSight.HasPin(client.View.IndicatorPosition))
            return [];

        return client.Status.Value switch
        {
            Status.WaitingOrderHandling when client != _sight.Selected && _sight.FreeStationFor(client) is not null =>
                Tapping(client),
            Status.WaitingPaying when CanAddTask => Tapping(client),
            Status.WaitingForPlayer or Status.Paused when CanAddTask && StepFlagsExtensions.ControlMethod == ControlMethod.A =>
                Serving(client),
            _ => [],
        };
    }

    private IEnumerable<Move> Serving(ClientData client)
    {
        var item = SalonSight.ItemWantedBy(client);
        if (item == default || _sight.HasSpare(item))
            return [new(client.View.SceneObject), new(client.CurrentOrder.Procedure!.SceneAnchor)];

        return _sight.Hands.FreeHand < 0 ? [] : _sight.Machines.SelectMany(machine => Fetching(item, machine));
    }

    private static IEnumerable<Move> Fetching(ProductionItemKey item, ProductionMachineBase machine) => machine switch
    {
        MultipleProductionMachine multiple when multiple.itemTemplates.TryGetValue(item, out var template) =>
            [new(machine.Node, template.uiSprite)],
        _ when machine.Node.GetAllInChildren<ProductionItem>().Any(ready => ready.Key == item && !ready.Reserved) =>
            [new(machine.Node)],
        _ => [],
    };

    // The figure, or failing that the ring over its head.
    private static IEnumerable<Move> Tapping(ClientData client) =>
        client.View.SceneObject.GetAllInChildren<IPressHandler>()
            .OfType<Component>()
            .Where(part => part.IsRunning)
            .Select(part => new Move(part.Node));

    private sealed record Move(Node Target, Sprite? Choice = null);
}
