namespace VelvetChair.Driver;

/// <summary>
/// The player between levels: reads dialogues, opens parcels, shops and starts levels, all by clicking at a human pace.
/// </summary>
public sealed class MenuPlayer(GameDriver game)
{
    private const int MostClicks = 400;

    /// <summary>
    /// The buttons that lead off a screen without spending anything, in order of preference: closing a pause only resumes.
    /// </summary>
    private static readonly string[] WaysOut =
        ["Tutorial.GotIt", "Button.Exit", "Close", "Decor.Exit", "Button.Continue", "Delivery.Open", "Delivery.Install", "Pause", "Prezent", "Daily.Receive", "ComeBack.Receive", "Offer.Leave"];

    private bool IsAtMain => game.Shown.SequenceEqual([ScreenId.Main]);

    private bool IsInLevel => game.Get<FlowStatusProvider>().IsLevelRunning.Value;

    public void Launch()
    {
        game.RunUntil(() => Scene.FindAll<LoadingScene>().Any(loading => loading.loadingCompletedParent.Active));
        ClickUntil(() => !Scene.FindAll<LoadingScene>().Any(), () => Button("Accept", "Continue"));
        ReturnToMain();
    }

    public void ReturnToMain() => ClickUntil(() => IsAtMain, WayOut);

    /// <summary>Reads to the end of a dialogue, if one is on.</summary>
    public void ReadOn() => ClickUntil(() => !game.IsShown(ScreenId.Dialogue), Reading);

    public void StartLevel() => ClickUntil(
        () => IsInLevel,
        () => Guidance.Pointed() ?? (game.Shown.LastOrDefault() is ScreenId.Main or ScreenId.LevelGoals ? Button("Play", "Goals.Start") : WayOut()));

    /// <summary>Goes to the salon through the salons screen, unless the game is there already.</summary>
    public void MoveTo(int salon)
    {
        var progress = game.Get<LevelDataProvider>();
        ClickUntil(() => progress.LocationId == salon && IsAtMain, () => Choosing(salon));
    }

    /// <summary>
    /// Buys upgrades in the order that they came on sale, until the next is too dear. It waits for no delivery.
    /// </summary>
    public void BuyUpgrades()
    {
        while (NextPurchase() is { } group)
        {
            var upgrades = game.Get<UpgradesDataProvider>();
            ClickUntil(() => upgrades.GetUpgradeTimer(group.Item.Id, out _), () => Buying(group));
        }
        ReturnToMain();
    }

    private static bool IsCaptioned(LocalizedText caption, UpgradeGroupInfo group) =>
        caption.LocalizationKey == group.GetUpgradeData().captionKey;

    /// <summary>One of a dialogue's options, picked by chance, or else anywhere that brings its next line.</summary>
    private static Vector2? Reading() => Scene.FindAll<DialoguePlayer>()
        .Where(dialogue => dialogue.IsActive)
        .SelectMany(dialogue => dialogue.Node.GetAllInChildren<YarnDialogueOptionNode>()
            .OrderBy(_ => Rng.Value)
            .Select(option => option.Node)
            .Append(dialogue.continueButton.Node))
        .Select(Aim.At)
        .FirstOrDefault(point => point is not null);

    private UpgradeGroupInfo? NextPurchase()
    {
        var upgrades = game.Get<UpgradesDataProvider>();
        var wallet = game.Get<ResourceDataProvider>();
        var next = upgrades.GetUpgradeGroupInfos()
            .Where(info => !info.IsLocked && !info.IsUpgraded && !upgrades.GetUpgradeTimer(info.Item.Id, out _))
            .MinBy(info => info.UnlockLevel);
        return next?.GetUpgradeData().requirements.All(price => wallet[price.Type] >= price.Count) == true ? next : null;
    }

    private Vector2? Buying(UpgradeGroupInfo group)
    {
        if (game.Shown.Last() != ScreenId.Shop)
            return IsAtMain ? Button("Shop") : WayOut();

        var shop = (Shop)BaseScreen.Screens[ScreenId.Shop];
        if (IsCaptioned(shop.shopInfoContainer.caption, group))
            return Aim.At(shop.shopInfoContainer.buyBtn.Node);

        var card = shop.shopButtonsContainer.Content.GetAllInChildren<ShopItemButton>().First(item => IsCaptioned(item.caption, group)).button;
        if (Aim.At(card.Node) is { } point)
            return point;

        var list = shop.shopButtonsContainer.RectNode.WorldCenter;
        Pointer.Wheel(list, 2 * Math.Sign(card.RectNode.WorldCenter.Y - list.Y));
        return null;
    }

    private Vector2? Choosing(int salon)
    {
        if (!game.IsShown(ScreenId.Locations))
            return IsAtMain ? Button("Salons") : WayOut();

        var card = Scene.FindAll<LocationButton>().First(shown => shown.locationName.localizationKey == LocationButton.NameKey(salon));
        return Aim.At(card.mainButton.Node);
    }

    /// <summary>Where the game points, or else the way off the screen on view that spends nothing.</summary>
    public Vector2? WayOut() => Guidance.Pointed() ?? Reading() ?? Button(WaysOut);

    private Vector2? Button(params string[] names) =>
        names.Select(game.FindButton).FirstOrDefault(button => button is not null)?.RectNode.WorldCenter;

    private void ClickUntil(Func<bool> isDone, Func<Vector2?> aim)
    {
        for (var clicks = 0; !isDone(); clicks++)
        {
            if (clicks == MostClicks)
                throw new TimeoutException($"Stuck on {string.Join(", ", game.Shown)}.");

            game.Run(SalonPlayer.QuickestPace);
            if (!isDone() && aim() is { } point)
                game.Click(point);
        }
    }
}
