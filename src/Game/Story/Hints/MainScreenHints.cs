namespace VelvetChair.Game.Story;

/// <summary>
/// The one owner of the main screen's pointer. While the main screen stands alone it taps at Play, and at the shop when an
/// upgrade can be bought now, taking turns; any other screen, and the step tutorial, keep it away.
/// </summary>
public sealed class MainScreenHints
{
    public const string PlayAnchor = "MainScreenPlayButton";
    public const string ShopAnchor = "MainScreenShopButton";

    private const double FirstGapSeconds = 3;
    private const double GapSeconds = 5;
    private const float Angle = 90;

    private readonly HintsSettings _settings;
    private readonly UpgradesDataProvider _upgrades;
    private readonly ResourceDataProvider _wallet;
    private readonly SerialDisposable _loop = new();
    private HintPointer? _pointer;
    private bool _lastWasShop;

    public MainScreenHints(HintsSettings settings, UpgradesDataProvider upgrades, ResourceDataProvider wallet)
    {
        (_settings, _upgrades, _wallet) = (settings, upgrades, wallet);
        // Every screen that comes or goes, however it was asked for.
        Broker.Receive<ShowScreenMessage>().Subscribe(_ => OnScreenChange());
        Broker.Receive<ScreenShownMessage>().Subscribe(_ => OnScreenChange());
        Broker.Receive<ScreenHiddenMessage>().Subscribe(_ => OnScreenChange());
        Broker.Receive<DialogueClose>().Subscribe(_ => OnScreenChange());
    }

    /// <summary>The pointer on view, if any.</summary>
    public HintPointer? Pointer => _pointer;

    private static bool IsMainAlone => BaseScreen.IsScreenSingleActive(ScreenId.Main) && BaseScreen.IsScreenActive(ScreenId.Main);

    // The pointer goes at once; whether the main screen stands alone is seen once the change is over.
    private void OnScreenChange()
    {
        _pointer?.Dispose();
        _loop.Disposable = Frames.Next.Subscribe(_ =>
        {
            if (IsMainAlone)
                _loop.Disposable = Frames.After(FirstGapSeconds, unscaled: true).Subscribe(_ => StartLoop());
        });
    }

    private void StartLoop()
    {
        _lastWasShop = true;
        Pass();
        _loop.Disposable = Frames.Repeat(GapSeconds, unscaled: true).Subscribe(_ => Pass());
    }

    private void Pass()
    {
        if (!IsMainAlone || Tutorial.TutorialController.IsVisible())
            return;
        _lastWasShop = !_lastWasShop && IsUpgradeAffordable();
        _pointer?.Dispose();
        if (TransformsRegistry.Get(_lastWasShop ? ShopAnchor : PlayAnchor) is not { } anchor)
            return;
        var target = anchor is RectNode rect ? rect.WorldCenter : anchor.Position;
        HintPointer? shown = null;
        shown = new HintPointer(_settings.screenPointerPrefab, target, Angle, _settings, unscaled: true, ended: () =>
        {
            if (_pointer == shown)
                _pointer = null;
        });
        _pointer = shown;
    }

    // Only one that the player could buy at this moment: open, not on its way already, and paid for by the wallet.
    private bool IsUpgradeAffordable() => _upgrades.GetUpgradeGroupInfos().Any(info =>
        !info.IsLocked && !info.IsUpgraded && !_upgrades.GetUpgradeTimer(info.Item.Id, out _)
        && _wallet.CheckResources(info.GetUpgradeData().requirements));
}
