/*
 * Counts the seconds without a touch and, once past the delay, tries the queued hints from the
 * oldest until one shows something. Follow turns each client's status into queue entries, while
 * broker messages keep the lists of stations and ready items that the hints look through.
 * Lifetimes are nested groups below _group: a queue entry owns its current showing, and a showing
 * owns its hands and arrows, so disposing a group takes away what hangs below it. Run lets one
 * hint count at a time.
 */
namespace VelvetChair.Game.Story;

/// <summary>
/// Shows an idle player of a level what to do next: a hand tapping at a waiting client or at a ready item, and arrows over
/// what can serve the client. It belongs to its salon's scene and goes with it; it only watches, and never plays.
/// </summary>
public sealed class HintsController : IDisposable
{
    /// <summary>How long a hint keeps the next one back.</summary>
    private const double HintSeconds = 2.5;
    private const float ArrowFadeSeconds = 0.5f;

    private readonly HandsController _hands;
    private readonly HintsSettings _settings;
    private readonly SessionDataStorage _session;
    /// <summary>
    /// Grows with each ProcedureReady and empties only in Clear, so a reader must check that a
    /// station's anchor is still live.
    /// </summary>
    private readonly List<ProcedureData> _stations = [];
    /// <summary>
    /// Items produced and not yet picked up, the earliest first.
    /// </summary>
    private readonly List<ProductionItem> _readyItems = [];
    /// <summary>
    /// In the order of queuing, which is the order of trying. An entry returns true when it has
    /// shown something.
    /// </summary>
    private readonly List<Func<bool>> _repeatHintsQueue = [];
    private CompositeDisposable _group = [];
    private float _inactiveTimer;
    /// <summary>
    /// Stays 0 or 1, since Run raises it only from 0.
    /// </summary>
    private int _activeHints;

    public HintsController(HandsController hands, HintsSettings settings, SessionDataStorage session)
    {
        (_hands, _settings, _session) = (hands, settings, session);
        _group.Add(Broker.Receive<FlowEvent>().Where(IsLevelEnd).Subscribe(_ => Clear()));
        _group.Add(Broker.Receive<ProcedureReady>().Subscribe(ready => _stations.Add(ready.ProcedureData)));
        _group.Add(Broker.Receive<ItemProduced>().Subscribe(produced => _readyItems.Add(produced.Item)));
        _group.Add(Broker.Receive<ProductionItem.PickItem>().Subscribe(picked => _readyItems.Remove(picked.Item)));
        _group.Add(Broker.Receive<ClientData>().Subscribe(Follow));
        _group.Add(Frames.Every.Subscribe(_ => CountIdleTime()));
    }

    /// <summary>Hints of the level that is showing one now.</summary>
    public int ActiveHints => _activeHints;

    public void Dispose() => _group.Dispose();

    private static bool IsLevelEnd(FlowEvent flowEvent) =>
        flowEvent is FlowEvent.Restart or FlowEvent.Exit or FlowEvent.LevelFailed or FlowEvent.LevelWon;

    // A finger on the screen, or the button held, is attention too; and the step tutorial does the showing while it is up.
    private void CountIdleTime()
    {
        // Attention restarts the count from zero, while a hint on view, below, only holds it
        // still.
        if (Pointer.IsDown || Tutorial.TutorialController.IsVisible())
        {
            _inactiveTimer = 0;
            return;
        }

        // With the default delay of 3, the next hint comes about 5.5 seconds after the last: 2.5
        // held back here, then 3 counted.
        if (_activeHints > 0)
            return;
        _inactiveTimer += Time.Delta;
        if (_inactiveTimer <= _settings.hintDelaySeconds)
            return;
        // Reset before the tries, so a pass in which nothing could be shown also waits a full
        // delay before the next one.
        _inactiveTimer = 0;

        // The oldest hint that has something to show: a client whose stations are all taken must not hold back the
        // ones that could be served now.
        foreach (var hint in _repeatHintsQueue.ToArray())
        {
            if (hint())
                return;
        }
    }

    /// <summary>
    /// Disposing the group ends the constructor's subscriptions, this one's among them, and empties
    /// the hint queue through each entry's own removal. The controller hears nothing more
    /// afterwards; the fresh group only takes what late callbacks may still add.
    /// </summary>
    private void Clear()
    {
        _stations.Clear();
        _group.Dispose();
        _group = [];
    }

    private void Follow(ClientData client)
    {
        var followed = new CompositeDisposable();
        _group.Add(followed);
        followed.Add(client.Status.Subscribe(status =>
        {
            switch (status)
            {
                case Status.WaitingOrderHandling:
                    // The entry stays queued until the client moves, though a showing of it ends
                    // as soon as the client leaves this status.
                    Queue(ShowSendHint, client, until: client.Status.Where(now => now == Status.Moving).AsUnitObservable());
                    break;
                case Status.WaitingForPlayer:
                    Queue(ShowStationHint, client, until: Left(client, Status.WaitingForPlayer));
                    break;
                case Status.WaitingPaying:
                    // Selecting the client is already the answer to this hint, so it ends the
                    // entry as leaving the status does.
                    Queue(ShowPayingHint, client, until: Left(client, Status.WaitingPaying).Merge(Selected(client)));
                    break;
                case Status.GoToExit:
                    // Ends only the watching of the status. Queue entries hang on _group and end
                    // by their own signals.
                    followed.Dispose();
                    break;
            }
        }));
    }

    /// <summary>
    /// Fires for each status other than the given one, so callers that need a single signal add
    /// Take(1).
    /// </summary>
    private static Observable<Unit> Left(ClientData client, Status status) =>
        client.Status.Where(now => now != status).AsUnitObservable();

    private static Observable<Unit> Selected(ClientData client) =>
        Broker.Receive<ClientSelectMessage>().Where(selected => selected.Value == client.Id).AsUnitObservable();

    /// <summary>Queues a hint for as long as its group lasts, which ends at the first signal of <paramref name="until"/>.</summary>
    private void Queue(Func<ClientData, CompositeDisposable, bool> show, ClientData client, Observable<Unit> until)
    {
        var group = new CompositeDisposable();
        _group.Add(group);

        // Each showing takes over from the last, which would otherwise still wait to answer a tap with arrows of its own.
        var showing = new SerialDisposable();
        group.Add(showing);
        // The last showing is cleared just before the new one is built, and only if Run gets as
        // far as calling show.
        Func<bool> hint = () => Run(() => show(client, Renew(showing)));
        _repeatHintsQueue.Add(hint);
        // Leaves the queue however the group ends, by its signal or with the whole level.
        group.Add(Disposable.Create(() => _repeatHintsQueue.Remove(hint)));
        group.Add(until.Take(1).Subscribe(_ => group.Dispose()));
    }

    private bool Run(Func<bool> show)
    {
        // The count is tested first, because calling show already puts things on the screen.
        if (_activeHints != 0 || !show())
            return false;
        _activeHints++;
        // Not part of _group, so the count comes down even if the hint's group is disposed early.
        Frames.After(HintSeconds).Subscribe(_ => _activeHints--);
        return true;
    }

    /// <summary>
    /// Two stages: a hand at the client, then arrows over the free stations once the client is
    /// selected. A client already selected gets the arrows at once. The subscription outlasts the
    /// hand's own fading, so a later tap is still answered.
    /// </summary>
    private bool ShowSendHint(ClientData client, CompositeDisposable sendGroup)
    {
        if (FreeStationsFor(client).Length == 0)
            return false;
        var waiting = Child(sendGroup);
        waiting.Add(Left(client, Status.WaitingOrderHandling).Take(1).Subscribe(_ => waiting.Dispose()));
        if (_session.SelectedClient.Value == client.Id)
        {
            ShowStationArrows(client, waiting);
            return true;
        }

        var pointer = ShowPointer(BodyOf(client));
        waiting.Add(pointer);
        waiting.Add(Selected(client).Subscribe(_ =>
        {
            ShowStationArrows(client, waiting);
            pointer.Dispose();
        }));
        return true;
    }

    /// <summary>
    /// Stations that offer the client's current order, can be used, still stand in the scene and
    /// serve nobody.
    /// </summary>
    private ProcedureData[] FreeStationsFor(ClientData client) => _stations.Where(station =>
        station.ProcedureType == client.CurrentOrderType.Value
        && station.IsAvailable
        && station.SceneAnchor.IsLive
        && station.Status.Value == ProcedureStatus.Free).ToArray();

    private void ShowStationArrows(ClientData client, CompositeDisposable owner)
    {
        // Looked up again, since stations may have been taken between the hand's appearance and
        // the player's tap.
        var free = FreeStationsFor(client);
        if (free.Length == 0)
            return;

        var arrows = Child(owner);
        foreach (var station in free)
            arrows.Add(ShowArrow(station.QueueIconPlace, replacing: station.SceneAnchor.GetInChildren<StationCues>()?.GiveWayToArrow()));
        // The arrows have done their work when a procedure is selected, or when the player turns
        // to another client; selecting the same client again leaves them.
        var chosen = Broker.Receive<ProcedureSelectedMessage>().AsUnitObservable()
            .Merge(Broker.Receive<ClientSelectMessage>().Where(selected => selected.Value != client.Id).AsUnitObservable());
        arrows.Add(chosen.Take(1).Subscribe(_ => arrows.Dispose()));
    }

    /// <summary>
    /// With the needed item in hand, an arrow points at the client. Otherwise a hand taps at the
    /// earliest ready item of the needed type, and the arrow follows when it is picked. Without an
    /// order or such an item it returns false, and the next entry gets its try.
    /// </summary>
    private bool ShowStationHint(ClientData client, CompositeDisposable stationGroup)
    {
        if (client.CurrentOrder.Procedure is not { } order)
            return false;
        var needed = new ProductionItemKey(order.CurrentStep.Step.requirement, client.LastProcedureColorRequirement);
        if (_hands.HasRequirement(needed))
        {
            var arrow = Child(stationGroup);
            arrow.Add(ShowArrow(client.View.IndicatorPosition));
            arrow.Add(Served(client, station => station.ActiveProcedureData == order).Take(1).Subscribe(_ => arrow.Dispose()));
            return true;
        }

        if (_readyItems.Find(item => item.Key.productionType == needed.productionType) is not { } ready)
            return false;

        var fetching = Child(stationGroup);
        var pointer = ShowPointer(ready.Node.Position);
        fetching.Add(pointer);
        fetching.Add(Broker.Receive<ProductionItem.PickItem>().Where(picked => picked.Item.Key == ready.Key).Take(1).Subscribe(_ =>
        {
            pointer.Dispose();
            // Hung on _group and not on fetching, so the arrow outlives this showing; being
            // served, the client's leaving or the arrow's own time ends it.
            var arrow = Child(_group);
            arrow.Add(ShowArrow(client.View.IndicatorPosition));
            arrow.Add(Served(client, station => station.ActiveProcedureData.ProcedureType == client.CurrentOrderType.Value)
                .Take(1)
                .Subscribe(_ => arrow.Dispose()));
        }));
        fetching.Add(Left(client, Status.WaitingForPlayer).Take(1).Subscribe(_ => fetching.Dispose()));
        return true;
    }

    private static Observable<Unit> Served(ClientData client, Func<Procedure, bool> isTheStation) =>
        Broker.Receive<ProcedureSelectedMessage>().Where(selected => isTheStation(selected.Value)).AsUnitObservable()
            .Merge(Left(client, Status.WaitingForPlayer));

    /// <summary>
    /// Depends on no station or item, so it has something to show each time it is asked.
    /// </summary>
    private bool ShowPayingHint(ClientData client, CompositeDisposable payingGroup)
    {
        payingGroup.Add(ShowPointer(BodyOf(client)));
        return true;
    }

    /// <summary>
    /// Assigning to a SerialDisposable disposes what it held, so the old hands and arrows go before
    /// the new group is filled.
    /// </summary>
    private static CompositeDisposable Renew(SerialDisposable showing)
    {
        var fresh = new CompositeDisposable();
        showing.Disposable = fresh;
        return fresh;
    }

    /// <summary>
    /// A child can end early by itself and otherwise ends with its parent.
    /// </summary>
    private static CompositeDisposable Child(CompositeDisposable parent)
    {
        var child = new CompositeDisposable();
        parent.Add(child);
        return child;
    }

    // Half way up the figure, where a tap selects it.
    private static Vector2 BodyOf(ClientData client) =>
        Vector2.Lerp(client.View.SceneObject.Position, client.View.HeadBoneTransform.Position, 0.5f);

    private IDisposable ShowPointer(Vector2 target)
    {
        var pointer = new HintPointer(_settings.pointerPrefab, target, 0, _settings, unscaled: false);
        // The caller adds the pointer to its own group too. Being disposed twice is harmless, as
        // HintPointer acts only on the first call.
        _group.Add(pointer);
        return pointer;
    }

    /// <param name="replacing">The station's own arrow standing down for this one, until this one goes.</param>
    private IDisposable ShowArrow(Node target, IDisposable? replacing = null)
    {
        // The target's position is read once, so the arrow does not follow a moving target. With
        // the default offsets it bobs between 1.5 and 1.0 above that point.
        var arrow = Scene.Active.Root.AddChild(_settings.arrowPrefab().Node);
        var group = Child(_group);
        if (replacing is not null)
            group.Add(replacing);
        group.Add(new ArrowAnimation(arrow, target.Position, _settings.arrowOffset, _settings.arrowAnimationOffset, ArrowFadeSeconds));
        // Added after the animation, so the tweens are killed before the node they move is
        // destroyed.
        group.Add(Disposable.Create(arrow.Destroy));
        // Whichever comes first, this time running out or the caller's disposal, removes the arrow
        // and lets the station's own one return.
        group.Add(Frames.After(_settings.arrowTimeSeconds).Subscribe(_ => group.Dispose()));
        return group;
    }
}
