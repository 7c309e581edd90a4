/*
 * Counts what happens in a level and reports it to _productAnalytics, from the screen before the
 * level to its result. SubscribeLevelEvents sets up the listening: StartLevel clears the counts,
 * broker messages and client statuses raise them, and SendEndLevel sends them. Track follows each
 * client, and its four visit counts are held in _levelDisposable so that they stop with the level.
 * SubscribeLevelEnds decides what counts as an end, and the app analytics use it too, reading the
 * same counts.
 */
using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Game.Feedback;

// The product-analytics events of a level: its start and end, its boosters, and what each client went through.
public sealed partial class AnalyticsController
{
    // What happened in the level being played, or else in the last one, until the next starts.
    private int lastLevelEarnings;
    /// <summary>
    /// Uses of FinishProceduresBooster, sent as "instant".
    /// </summary>
    private int lastLevelFinishBoosterUsedCount;
    /// <summary>
    /// Uses of ResetAwaitBooster, sent as "music".
    /// </summary>
    private int lastLevelResetBoosterUsedCount;
    /// <summary>
    /// Counts AddExtraClientsMessage messages, not the clients that each one brings.
    /// </summary>
    private int lastLevelExtraClientsCount;
    /// <summary>
    /// Clients who reached GoToExit, whatever happened to them before.
    /// </summary>
    private int lastLevelClientsLeftCount;
    /// <summary>
    /// Services started in the level, by all clients together. LogClientEvent sends the count as it
    /// stands at that moment.
    /// </summary>
    private int lastLevelProceduresCount;
    /// <summary>
    /// Raised by ClientAwaitTimerRunoffMessage and not by a client's status, so it is counted apart
    /// from the clients who left.
    /// </summary>
    private int lastLevelClientsLostCount;
    private int lastLevelClientsPayedCount;
    /// <summary>
    /// Clients who reached WaitingPaying; whether they then paid is counted separately.
    /// </summary>
    private int lastLevelClientsServedCount;
    /// <summary>
    /// Clients who reached Spawned; it is a number of arrivals, not of money.
    /// </summary>
    private int lastLevelClientsIncomeCount;

    /// <summary>What follows the clients of the level being played; it ends with the level.</summary>
    private CompositeDisposable _levelDisposable = [];

    private void SubscribeLevelEvents()
    {
        // Anything but a Restart as the last flow event is reported as "from_main". The source is
        // read when the screen is shown, so the flow event must come before it.
        ScreenShown(ScreenId.LevelGoals).Subscribe(_ => _productAnalytics.LogEvent("level_prestart_open", new EventValues
        {
            { "level_source_id", _flowStatusProvider.LastFlowEvent.Value == FlowEvent.Restart ? "restart" : "from_main" },
        }));
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.StartLevel).Subscribe(_ => StartLevel());
        Broker.Receive<ApplyBooster>().Subscribe(booster =>
        {
            if (booster.Type == ResourceType.FinishProceduresBooster)
                lastLevelFinishBoosterUsedCount++;
            else if (booster.Type == ResourceType.ResetAwaitBooster)
                lastLevelResetBoosterUsedCount++;
        });
        Broker.Receive<AddExtraClientsMessage>().Subscribe(_ =>
        {
            _productAnalytics.LogEvent("purchased_additional_clients", new EventValues
            {
                LevelValues,
                { "extra_clients_puchased_quantity", lastLevelExtraClientsCount },
            });
            lastLevelExtraClientsCount++;
        });
        // A pre-booster and a booster used during play differ only in the event's name; the values
        // are built the same way.
        Broker.Receive<BoosterBoughtMessage>().Subscribe(bought => _productAnalytics.LogEvent(
            ResourceDataProvider.PreBoosterResourceTypes.Contains(bought.type) ? "level_prestart_buy_booster" : "level_buy_booster",
            new EventValues { LevelValues, { "booster_id", AnalyticsVocabulary.BoosterId(bought.type) } }));
        SubscribeLevelEnds(SendEndLevel);
        SubscribeClientEvents();
        SubscribeAdEvents();
        Broker.Receive<TutorialHintShownMessage>().Subscribe(shown =>
            _productAnalytics.LogEvent("hint_shown", new EventValues { { "hint_type", shown.settings.nameKey } }));
    }

    /// <summary>Calls the handler with the result of each level that ends: won, lost, left or restarted from the pause, or quit.</summary>
    private void SubscribeLevelEnds(Action<string> end)
    {
        // Exit and Restart end a level only straight after a Pause. An Exit that follows LevelWon
        // therefore adds no second result to the "win" already sent. PreviousFlowEvent is read
        // inside the handler, so the provider must have taken in the new flow event by then.
        var flow = Broker.Receive<FlowEvent>();
        flow.IsEqual(FlowEvent.LevelFailed).Subscribe(_ => end("fail"));
        flow.IsEqual(FlowEvent.LevelWon).Subscribe(_ => end("win"));
        flow.IsEqual(FlowEvent.Exit).Where(_ => IsAfterPause).Subscribe(_ => end("exit"));
        flow.IsEqual(FlowEvent.Restart).Where(_ => IsAfterPause).Subscribe(_ => end("restart"));
        // Quitting outside a running level ends nothing, so it is not reported.
        Broker.Receive<ApplicationQuitMessage>().Where(_ => _flowStatusProvider.IsLevelRunning.Value).Subscribe(_ => end("close_app"));
    }

    private bool IsAfterPause => _flowStatusProvider.PreviousFlowEvent.Value == FlowEvent.Pause;

    private void StartLevel()
    {
        // A level left without the pause has no end here, and its clients would be held until the next one that has.
        EndClientTracking();
        (lastLevelFinishBoosterUsedCount, lastLevelResetBoosterUsedCount, lastLevelExtraClientsCount) = (0, 0, 0);
        (lastLevelClientsLeftCount, lastLevelProceduresCount, lastLevelClientsLostCount) = (0, 0, 0);
        (lastLevelClientsPayedCount, lastLevelClientsServedCount, lastLevelClientsIncomeCount) = (0, 0, 0);
        // A bare entry such as LevelValues adds that whole set of values to the event, and a pair
        // in braces adds one.
        _productAnalytics.LogEvent("level_start", new EventValues
        {
            LevelValues,
            PreBoosterValues,
            { "start_counter", LevelLaunches },
            { "real_day_playing", _userData.DaysPlaying },
        });
    }

    private void EndClientTracking()
    {
        // A disposed CompositeDisposable disposes at once whatever is added to it, so a new one
        // must take its place before the next client is tracked.
        _levelDisposable.Dispose();
        _levelDisposable = [];
    }

    private void SendEndLevel(string result)
    {
        // Stops the visit counts before the event is built. The counts keep their values, for the
        // app analytics may still have to read them.
        EndClientTracking();
        _productAnalytics.LogEvent("level_complete", new EventValues
        {
            LevelValues,
            { "level_result", result },
            PreBoosterValues,
            { "booster_music_used", lastLevelResetBoosterUsedCount },
            { "booster_instant_used", lastLevelFinishBoosterUsedCount },
            { "extra_clients_puchased_quantity", lastLevelExtraClientsCount },
            { "clients_left", lastLevelClientsLeftCount },
            { "fact_time", (float)(Time.Now - _flowStatusProvider.LastLevelStartTime) },
            { "fact_money", lastLevelEarnings },
            { "complete_counter", LevelLaunches },
            { "real_day_playing", _userData.DaysPlaying },
        });
    }

    private void SubscribeClientEvents()
    {
        // A client who turns angry during a service is passed over here; a service that fails is
        // reported as "fail" by OnProcedureStarted. The slot is filled only for a client who was
        // waiting for the player, and is empty otherwise.
        Broker.Receive<ClientAngry>().Where(angry => angry.previousStatus != Status.Procedure).Subscribe(angry =>
            LogClientEvent(
                angry.client,
                angry.client.CurrentOrderType.Value,
                angry.previousStatus == Status.WaitingForPlayer ? Slot(angry.client) : "",
                "client_left"));
        Broker.Receive<ClientAwaitTimerRunoffMessage>().Subscribe(_ => lastLevelClientsLostCount++);
        // The client object is itself the message. Publishing the same client twice would track it
        // twice and double its counts.
        Broker.Receive<ClientData>().Subscribe(Track);
    }

    /// <summary>Counts the client in once at each of the four turns of a visit, and records each service from its start.</summary>
    private void Track(ClientData client)
    {
        // A client who goes through Spawned, WaitingPaying, PayingSuccess and GoToExit adds one to
        // each of the four counts.
        _levelDisposable.Add(OnFirst(client, Status.GoToExit, () => lastLevelClientsLeftCount++));
        _levelDisposable.Add(OnFirst(client, Status.WaitingPaying, () => lastLevelClientsServedCount++));
        _levelDisposable.Add(OnFirst(client, Status.PayingSuccess, () => lastLevelClientsPayedCount++));
        _levelDisposable.Add(OnFirst(client, Status.Spawned, () => lastLevelClientsIncomeCount++));
        // There is no Take(1) here, since one visit may hold several services: two of them give
        // two "start" events.
        client.Status.IsEqual(Status.Procedure).Subscribe(_ => OnProcedureStarted(client));
    }

    /// <summary>
    /// Take(1) keeps a status that comes back from being counted twice; the returned handle lets
    /// the level's end cut the wait short.
    /// </summary>
    private static IDisposable OnFirst(ClientData client, Status status, Action count) =>
        client.Status.IsEqual(status).Take(1).Subscribe(_ => count());

    private void OnProcedureStarted(ClientData client)
    {
        // Raised before the event is sent, so the first service of a level is number 1.
        lastLevelProceduresCount++;
        SendProcedureEventData(client, "start");
        // Without a procedure the "start" has still been sent, with the type Nothing and an empty
        // slot, but there is no outcome to wait for.
        if (client.CurrentOrder.Procedure is not { } procedure)
            return;
        // Held with the level, so a service still running when the level ends reports neither
        // "finish" nor "fail".
        _levelDisposable.Add(procedure.Status.IsEqual(ProcedureStatus.Success).Take(1)
            .Subscribe(_ => SendProcedureEventData(client, "finish")));
        _levelDisposable.Add(procedure.Status.IsEqual(ProcedureStatus.Failed).Take(1)
            .Subscribe(_ => SendProcedureEventData(client, "fail")));
    }

    /// <summary>
    /// Type and slot are read from the client's current order when the event is sent, so the order
    /// must still hold this service when its outcome arrives.
    /// </summary>
    private void SendProcedureEventData(ClientData client, string action) => LogClientEvent(
        client, client.CurrentOrder.Procedure?.ProcedureType ?? ProcedureType.Nothing, Slot(client), action);

    private void LogClientEvent(ClientData client, ProcedureType type, string slot, string action) =>
        _productAnalytics.LogEvent("level_raw_data", new EventValues
        {
            LevelValues,
            { "client_number", client.Id },
            { "procedure_number", lastLevelProceduresCount },
            { "procedure_type", type },
            { "procedure_slot", slot },
            { "procedure_action", action },
        });

    /// <summary>The station of the client's service, by its name in the salon.</summary>
    private static string Slot(ClientData client) => client.CurrentOrder.Procedure?.View.Node.Name ?? "";

    /// <summary>
    /// Four messages become one event, told apart by ad_status.
    /// </summary>
    private void SubscribeAdEvents()
    {
        Broker.Receive<AdNotLoadedMessage>().Subscribe(ad => SendAdEvent(ad.placement, "ad_not_load"));
        Broker.Receive<AdSkipedMessage>().Subscribe(ad => SendAdEvent(ad.placement, "skip_video"));
        Broker.Receive<AdGameExitedMessage>().Subscribe(ad => SendAdEvent(ad.placement, "exit"));
        Broker.Receive<AdRewardedMessage>().Subscribe(ad => SendAdEvent(ad.placement, "got_reward"));
    }

    private void SendAdEvent(Placements placement, string status) => _productAnalytics.LogEvent("show_ad", new EventValues
    {
        ProgressValues,
        { "source", AnalyticsVocabulary.AdSource(placement) },
        { "ad_status", status },
    });

    private EventValues LevelValues => new()
    {
        { "chapter_id", _levelDataProvider.LocationId },
        { "level_id", _levelDataProvider.LastLaunchedLevelId },
        { "game_level_version", AnalyticsVocabulary.GameLevelVersion },
    };

    /// <summary>
    /// Read at the moment of sending, so the start and the end of a level each tell which
    /// pre-boosters are active then.
    /// </summary>
    private EventValues PreBoosterValues => new()
    {
        { "booster_prestart_lightning_used", _resourceDataProvider.IsItemActive(ResourceType.ProcedureAccelerationPreBooster) },
        { "booster_prestart_speed_used", _resourceDataProvider.IsItemActive(ResourceType.PlayerSpeedPreBooster) },
        { "booster_prestart_double_used", _resourceDataProvider.IsItemActive(ResourceType.RewardPreBooster) },
    };

    /// <summary>
    /// The start and end events both read this count, so they agree on the attempt as long as no
    /// further launch is counted in between.
    /// </summary>
    private int LevelLaunches =>
        _userData.GetLevelLaunchesCount(_levelDataProvider.LocationId, _levelDataProvider.LastLaunchedLevelId);
}
