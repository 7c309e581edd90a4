namespace VelvetChair.Game.Economy;

/// <summary>
/// Decides which special offer the player is shown, and keeps each timed offer running, across restarts, until it runs
/// out, is bought or is closed for good. The save holds, per offer, whether it was bought and the UTC time at which its
/// running activation began.
/// </summary>
public sealed partial class SpecialOffersProvider
{
    public const string Folder = "SpecialOffers";
    public const string PurchasedPrefix = "is.special.offer.purchaced";
    public const string ActivatedTimePrefix = "special.offer.activated.time";

    private readonly FlowStatusProvider _flowStatusProvider;
    private readonly LevelDataProvider _levelDataProvider;
    private readonly UserData _userData;
    private readonly PrefsIntStorage<string> _offersPurchacedStorage = new(PurchasedPrefix);
    private readonly PrefsTimeStorage<string> _offersActivatedTimeStorage = new(ActivatedTimePrefix);

    // The running timed offers, each with the timer that ends it, in the order in which they began.
    private readonly OrderedDictionary<SpecialOfferConfig, IDisposable> _timers = [];
    private readonly Dictionary<string, int> _showsInSessionCounter = [];

    public SpecialOffersProvider(FlowStatusProvider flowStatusProvider, LevelDataProvider levelDataProvider, UserData userData)
    {
        (_flowStatusProvider, _levelDataProvider, _userData) = (flowStatusProvider, levelDataProvider, userData);
        specialOfferConfigs = [.. Content.LoadAll<SpecialOfferConfig>(Folder).Where(offer => offer.isEnabled)];
        Broker.Receive<SpecialOfferStatusUpdateRequest>().Subscribe(UpdateOffersStatus);
        Broker.Receive<SpecialOfferPurchaced>().Subscribe(OnPurchased);
        Broker.Receive<LocationLoadedMessage>().Take(1).Subscribe(ShowActiveOffersSeqence);
        UpdateOfferStatus();
        Broker.Receive<StorageReplacedMessage>().Subscribe(UpdateOfferStatus);
    }

    /// <summary>The enabled offers, in the order of their files.</summary>
    public IReadOnlyList<SpecialOfferConfig> specialOfferConfigs { get; }

    public List<SpecialOfferConfig> GetActiveOffers() => [.. _timers.Keys];

    public bool IsActive(SpecialOfferConfig config) => _timers.ContainsKey(config);

    public bool IsOfferPurchaced(SpecialOfferConfig config) => _offersPurchacedStorage[config.AssetName] == 1;

    public int GetOfferShowsCount(SpecialOfferConfig config) => _showsInSessionCounter.GetValueOrDefault(config.AssetName);

    /// <summary>
    /// Seconds left of a running offer, never more than its life time, so that a clock set back cannot lengthen it; 0 for an
    /// offer without a time limit or one that has ended.
    /// </summary>
    public double GetOfferLifeTimeLeft(SpecialOfferConfig config) =>
        config.IsTimed && _offersActivatedTimeStorage[config.AssetName] is { } activated
            ? Math.Min(config.lifeTime, (activated - WallClock.UtcNow).TotalSeconds + config.lifeTime)
            : 0;

    /// <summary>Ends an offer: it ran out, was bought, or its screen was closed for good.</summary>
    public void DeactivateOffer(SpecialOfferConfig config)
    {
        // A timed offer that has ended already, as one bought after it ran out, is not announced twice.
        if (config.IsTimed && !IsActive(config))
            return;

        Broker.Publish(new SpecialOfferDeactivated(config));
        _offersActivatedTimeStorage[config.AssetName] = null;
        if (_timers.Remove(config, out var timer))
            timer.Dispose();
    }

    // Offers that ran out while the game was not running end in silence.
    private void UpdateOfferStatus()
    {
        foreach (var timer in _timers.Values)
            timer.Dispose();
        _timers.Clear();
        foreach (var offer in specialOfferConfigs)
        {
            if (_offersActivatedTimeStorage[offer.AssetName] is not { } activated)
                continue;
            var elapsed = (WallClock.UtcNow - activated).TotalSeconds;
            if (offer.IsTimed && elapsed < offer.lifeTime)
                StartDeactivateTimer(offer, Math.Max(0, elapsed));
            else
                _offersActivatedTimeStorage[offer.AssetName] = null;
        }
    }

    private void StartDeactivateTimer(SpecialOfferConfig config, double diff)
    {
        _offersActivatedTimeStorage[config.AssetName] = WallClock.UtcNow - TimeSpan.FromSeconds(diff);
        _timers[config] = TimeSpan.FromSeconds(config.lifeTime - diff).WhenOver(() => DeactivateOffer(config));
    }

    private void UpdateOffersStatus()
    {
        var candidates = Candidates();
        if (candidates.Count == 0)
            return;

        var chosen = Rng.Pick(candidates);
        if (chosen.IsTimed)
            StartDeactivateTimer(chosen, 0);
        _showsInSessionCounter[chosen.AssetName] = GetOfferShowsCount(chosen) + 1;
        Broker.Publish(new SpecialOfferActivated(chosen));
    }

    /// <summary>The offers of the lowest priority among those that may begin now.</summary>
    private List<SpecialOfferConfig> Candidates()
    {
        List<SpecialOfferConfig> candidates = [];
        foreach (var offer in specialOfferConfigs)
        {
            if ((offer.IsForSinglePurchaceOnly && IsOfferPurchaced(offer)) || IsActive(offer))
                continue;
            if (!offer.AllConditions.All(condition => CheckOfferCondition(condition, offer)))
                continue;
            if (candidates.Count > 0 && offer.priority > candidates[0].priority)
                continue;
            if (candidates.Count > 0 && offer.priority < candidates[0].priority)
                candidates.Clear();
            candidates.Add(offer);
        }

        return candidates;
    }

    private void OnPurchased(SpecialOfferPurchaced purchase)
    {
        _offersPurchacedStorage[purchase.config.AssetName] = 1;
        DeactivateOffer(purchase.config);
    }

    /// <summary>Once a run, at the first load of a salon, shows the offers still running one after the other.</summary>
    private void ShowActiveOffersSeqence() => ShowNext(new Queue<SpecialOfferConfig>(GetActiveOffers()));

    private void ShowNext(Queue<SpecialOfferConfig> queue)
    {
        while (queue.TryDequeue(out var offer))
        {
            // One that ran out meanwhile is passed over.
            if (!IsActive(offer))
                continue;

            Broker.Publish(new SpecialOfferShowRequest(offer, SpecialOfferShowReason.Other));
            Broker.Receive<SpecialOfferScreenClosed>().AsUnitObservable()
                .Merge(Broker.Receive<SpecialOfferPurchaced>().AsUnitObservable())
                .Merge(Broker.Receive<SpecialOfferDeactivated>().Where(ended => ended.config == offer).AsUnitObservable())
                .Take(1)
                .Subscribe(_ => ShowNext(queue));
            return;
        }
    }
}
