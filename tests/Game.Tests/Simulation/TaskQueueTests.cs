/*
 * Checks the administrator's queue of tasks in a running level: numbering, refusals, cancelling
 * and the list that shows it. Add makes a task that writes its place into _done when it runs and
 * ends with its completion signal, which is Immediately unless a test passes another. The tasks of
 * a test share _cancellation, so one publish reaches those queued at that moment.
 */
using static VelvetChair.Engine.Reactive.ReactiveHelpers;

namespace VelvetChair.Game.Tests;

public sealed class TaskQueueTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the game, the list and the signal start
    /// fresh.
    /// </summary>
    private readonly TestGame _game = TestSalon.InLevel([[ProcedureType.Solarium]], ControlMethod.A);
    private readonly List<string> _done = [];
    private readonly Signal<Unit> _cancellation = new();

    private IQueueController Queue => _game.Get<IQueueController>();

    /// <summary>
    /// Gives "number place" for each visible pin. Sorting as text matches the order of the numbers
    /// while they have one digit.
    /// </summary>
    private static IEnumerable<string> Pins =>
        Scene.FindAll<QueueItemView>()
            .Where(pin => pin.IsRunning)
            .Select(pin => $"{pin.text.Text} {pin.Node.Parent!.Name}")
            .Order();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Four_different_tasks_wait_under_numbers_and_run_in_order()
    {
        // The second pay1 is refused because that place is already queued, and wait3 because four
        // tasks are waiting. ToArray makes the calls happen here and in order, as Select alone
        // would put them off.
        Assert.Equal(
            [true, true, false, true, true, false],
            "wait1 pay1 pay1 wait2 pay2 wait3".Split(' ').Select(place => Add(place)).ToArray());
        Assert.Equal(["1 wait1", "2 pay1", "3 wait2", "4 pay2"], Pins);

        _game.RunUntil(() => _done.Count == 1);
        // One finished task makes room for the place refused before, and the others move up by one
        // number.
        Assert.True(Add("wait3"));
        Assert.Equal(["1 pay1", "2 wait2", "3 pay2", "4 wait3"], Pins);

        _game.RunUntil(Queue.IsFree);
        Assert.Equal(["wait1", "pay1", "wait2", "pay2", "wait3"], _done);
    }

    [Fact]
    public void A_task_cancelled_on_the_way_leaves_her_at_the_next_waypoint()
    {
        Add("wait1");
        _game.Run(0.3f);

        _cancellation.Publish(Unit.Default);
        _game.RunUntil(Queue.IsFree);

        Assert.Empty(_done);
        // Cancelled between two places, she walks on to the next waypoint. Her recorded location
        // and her position in the scene must agree there, or the next way would start from the
        // wrong place.
        Assert.Equal("middle", _game.Get<IAdministratorDataProvider>().LocationId);
        Assert.Equal(Place("middle").Position, _game.Get<IAdministrator>().SceneAnchor.Position);
    }

    [Fact]
    public void A_running_task_that_is_cancelled_frees_the_queue()
    {
        // With a completion that never comes, the entry in _done shows that the task has started
        // while it still holds the queue.
        Add("pay1", completion: Never);
        _game.RunUntil(() => _done.Count == 1);

        _cancellation.Publish(Unit.Default);
        // Added after the publish, so the shared signal does not cancel this one.
        Add("pay2");

        _game.RunUntil(() => _done.Count == 2, 5);
    }

    [Fact]
    public void A_list_of_tasks_drops_each_entry_when_its_task_is_done_or_cancelled()
    {
        var list = Scene.Active.Root.AddChild(new Node());
        list.Add(new OrdersQueueView { itemTemplate = () => new Node(), container = list });
        // The list hears of new items through the Broker, so the queue's event is passed on before
        // the first Add; an earlier task would have no entry.
        Queue.OnNewItemAdded.Subscribe(Broker.Publish);
        Add("pay1");
        Add("pay2", completion: Never);
        Assert.Equal(2, list.Children.Count);

        // By now pay1 is done and its entry gone, while pay2 has run its action but is still open
        // and keeps its own.
        _game.RunUntil(() => _done.Count == 2);
        Assert.Single(list.Children);

        _cancellation.Publish(Unit.Default);
        // One step lets the removal of the entry take effect before the children are counted.
        _game.Step();
        Assert.Empty(list.Children);
    }

    private Node Place(string name) => _game.Get<LevelNavigation>().GetTransform(name);

    /// <summary>
    /// Returns false when the queue refuses the task, in which case its action does not run.
    /// </summary>
    private bool Add(string place, Observable<Unit>? completion = null) =>
        Queue.Add(new QueueItem(place, () => _done.Add(place), completion ?? Immediately, _cancellation), Place(place));
}
