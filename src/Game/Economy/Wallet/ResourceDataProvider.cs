using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Game.Economy;

/// <summary>The wallet: every count, what is unlocked, which pre-boosters are on, and all-or-nothing payments.</summary>
public sealed class ResourceDataProvider
{
    private readonly PrefsIntStorage<ResourceType> _unlocked = new("unlocked");
    private readonly PrefsIntStorage<ResourceType> _active = new("active");
    private readonly PrefsIntStorage<ResourceType> _counts = new("resource_count");
    private readonly InfinitePeriods _infinite = new();
    private readonly BaseSettings _settings;

    public ResourceDataProvider(BaseSettings settings, UserData userData)
    {
        _settings = settings;
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.PrepareLevel).Subscribe(SpendPreBoosters);
        Broker.Receive<GetResourceInfo>()
            .Subscribe(query => (query.isUnlocked, query.count) = (IsItemUnlocked(query.type), this[query.type]));
        if (userData.LaunchCount == 1)
        {
            foreach (var type in Enum.GetValues<ResourceType>())
                _counts[type] = settings.GetDefaultResource(type);
        }
    }

    public static IReadOnlyList<ResourceType> BaseResources { get; } = [GoldResource, DiamondResource];

    public static IReadOnlyList<ResourceType> BoosterResourceTypes { get; } = [ResetAwaitBooster, FinishProceduresBooster];

    /// <summary>In the order in which they are spent.</summary>
    public static IReadOnlyList<ResourceType> PreBoosterResourceTypes { get; } =
        [RewardPreBooster, ProcedureAccelerationPreBooster, PlayerSpeedPreBooster];

    /// <summary>The new count, after every write.</summary>
    public Signal<ResourceData> ResourceChange { get; } = new();

    /// <summary>Diamonds that a coin exchange added to the payment under way.</summary>
    public int LastExchangeAdditionalDiamonds { get; set; }

    /// <summary>The count, which reads as <see cref="int.MaxValue"/> during an infinite period.</summary>
    public int this[ResourceType type]
    {
        get => IsItemInfinite(type) ? int.MaxValue : Stored(type);

        // When "wallet[type] += n" overflows, the wrapped difference is still n.
        set => Change(type, unchecked(value - this[type]));
    }

    public bool IsItemUnlocked(ResourceType type) => BaseResources.Contains(type) || _unlocked[type] != 0;

    /// <summary>Whether any of them is unlocked.</summary>
    public bool AreItemsUnlocked(IEnumerable<ResourceType> types) => types.Any(IsItemUnlocked);

    public bool IsItemActive(ResourceType type) => _active[type] != 0;

    public ResourceType[] GetActiveItems() => [.. PreBoosterResourceTypes.Where(IsItemActive)];

    public void SetItemActive(ResourceType type, bool active)
    {
        if (active)
            Broker.Publish(new ResourceItemActivatedMessage(type));
        _active[type] = active ? 1 : 0;
    }

    public bool IsItemInfinite(ResourceType type) => GetItemInfiniteTimeLeft(type) > TimeSpan.Zero;

    public TimeSpan GetItemInfiniteTimeLeft(ResourceType type) => _infinite.TimeLeft(type);

    public void AddInfiniteTime(ResourceType type, float seconds)
    {
        Unlock(type);
        _infinite.Add(type, TimeSpan.FromSeconds(seconds));
    }

    public bool CheckResources(ResourceData[] resources) => resources.Group().All(line => this[line.Type] >= line.Count);

    /// <summary>Pays every line and runs <paramref name="callback"/>, or pays nothing and announces the refusal.</summary>
    /// <param name="stillApplies">Whether the callback still makes sense, for whoever completes a refused payment later.</param>
    public void DrawResourceAndDo(ResourceData[] resources, Action? callback, Action? onFail = null, Func<bool>? stillApplies = null)
    {
        if (!TryPay(resources, callback, onFail, stillApplies))
            return;
        callback?.Invoke();
        LastExchangeAdditionalDiamonds = 0;
    }

    public bool DrawResource(ResourceData[] resources) => TryPay(resources, null, null, null);

    public int GetDiamondsPerCoins(int coins) =>
        (int)MathF.Ceiling(MathF.Pow(coins / (float)_settings.CoinsPerDiamondMulFactor, _settings.CoinsPerDiamondPowerFactor));

    public int GetCoinsPerDiamonds(int diamonds) =>
        (int)MathF.Ceiling(MathF.Pow(diamonds, 1 / _settings.CoinsPerDiamondPowerFactor) * _settings.CoinsPerDiamondMulFactor);

    private bool TryPay(ResourceData[] resources, Action? purchase, Action? onFail, Func<bool>? stillApplies)
    {
        if (!CheckResources(resources))
        {
            onFail?.Invoke();
            Broker.Publish(new ResourceDrawDenyMessage(resources, purchase, stillApplies));
            return false;
        }

        foreach (var line in resources)
            Change(line.Type, -line.Count);
        return true;
    }

    private void Change(ResourceType type, int difference)
    {
        if (difference < 0 && IsItemInfinite(type))
            return;

        var before = Stored(type);
        var after = (int)Math.Clamp((long)before + difference, 0, int.MaxValue);
        Unlock(type);
        _counts[type] = after;
        if (after < before)
            Broker.Publish(new ResourceWastedMessage(type, before - after));
        else if (after > before)
            Broker.Publish(new ResourceEarnedMessage(type, after - before));

        // Read again: a receiver may have written the count in its turn.
        ResourceChange.Publish(new ResourceData(type, this[type]));
    }

    /// <summary>A count damaged below zero in the save reads as none.</summary>
    private int Stored(ResourceType type) => Math.Max(0, _counts[type]);

    private void Unlock(ResourceType type)
    {
        if (!IsItemUnlocked(type))
            _unlocked[type] = 1;
    }

    private void SpendPreBoosters()
    {
        foreach (var type in GetActiveItems())
        {
            if (this[type] < 1)
            {
                SetItemActive(type, false);
                continue;
            }

            this[type]--;
            Broker.Publish(new PreBooserUsedMessage(type));
        }
    }
}
