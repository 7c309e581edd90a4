/*
 * Builds the screens shown when a level ends: win, loss, and two offers to carry on for diamonds
 * or a video. The parts a screen must change later are stored in its fields while the tree is
 * built. The two offers share one builder and differ only in their text keys and in the price they
 * pick from the game settings. That price is not known while the tree is built, so the OfferTerms
 * component writes it in once the settings have been handed to it.
 */
using System.Globalization;

namespace VelvetChair.Templates;

/// <summary>The screens that close a level: the two offers to save it, the win and the loss.</summary>
internal static class LevelEndTemplates
{
    /// <summary>
    /// The continue button leaves by sending FlowEvent.Exit itself. The button for the double
    /// reward has no action here and is only stored on the screen, as are the animations that the
    /// screen controls.
    /// </summary>
    [Template("Prefabs/Screens/Win")]
    public static WinScreen Win() => Screen<WinScreen>(ScreenId.Win, screen =>
    {
        screen.animateOnShow = true;
        return
        [
            Dim(opacity: 0.86f),
            screen.back = Animation("WinRays").At(0, 100),
            Confetti().At(0, 620),
            CoinShower().At(0, 620),
            FullHeight(Breathing(screen.character = Animation("WinMira"), depth: 0.012f).Docked(Anchor.Bottom, -690).Scaled(0.8f)),
            screen.container = Skin("panel", 880, 760,
                Skin("stage", 740, 440).At(0, 110),
                screen.coins = Animation("WinCoins").At(0, 34),
                Sparkles(660, 260).At(0, 150),
                Skin("banner", 640, 116, Row(gap: 20,
                    Text("Win.Earned", Styles.Strong with { Color = Colors.Blush }, 250),
                    screen.cointsText = PriceTag("coin", "", Styles.Outlined(60) with { Color = Colors.Gold })).At(0, 3)).At(0, -108),
                Row(gap: 24,
                    screen.doubleRewardForAdButton = ToneButton("Double", Tone.Sky, 330,
                        Icon("video", 92), Value("×2", Styles.Outlined(60, Tone.Sky)), Icon("coins", 76)),
                    PrimaryButton("Button.Continue", 386).Sends(FlowEvent.Exit)).At(0, -250),
                Ribbon(screen.localizationCaptionText = Title("Win.Title", 68), 1080).At(0, 356),
                Breathing(screen.crown = Animation("WinCrown"), depth: 0.025f).At(0, 490)).At(0, -126),
        ];
    });

    /// <summary>
    /// Retry runs OnRestartClicked and also hides the screen, while the upgrade and close buttons
    /// are only stored for the screen to wire up. Reason and hint start empty because they depend
    /// on which goal was lost.
    /// </summary>
    [Template("Prefabs/Screens/Failed")]
    public static FailedScreen Failed() => Modal<FailedScreen>(ScreenId.Failed, screen => Panel(Title("Failed.Title"), Column(gap: 24,
        Skin("stage_gloomy", 760, 400, screen.heartAnimation = Animation("BrokenHeart").At(0, -170)),
        Column(gap: 10,
            screen.reason = Row(gap: 16, screen.goalIcon = Icon(null, 64), screen.reasonText = Text("", Styles.Strong, 640)),
            screen.hintText = Text("", maxWidth: 740),
            screen.lifeSpent = Row(gap: 12, Icon("heart_broken", 52), Text("Failed.Life", Styles.Strong with { Color = Colors.Velvet }, 640))),
        Row(gap: 24,
            screen.upgradesBtn = TextButton("Failed.Upgrades", Tone.Sky, 368),
            PrimaryButton("Failed.Retry", 368).OnClick(screen.OnRestartClicked).Hides(ScreenId.Failed))),
        screen.exitBtn = CloseButton(), width: 900, ribbon: Tone.Lilac));

    /// <summary>
    /// The second argument is a prefix for text keys: "ClientsOver" gives "ClientsOver.Title" and
    /// "ClientsOver.Question", and both must exist in the translations. The price is passed as a
    /// function because the settings are not at hand yet.
    /// </summary>
    [Template("Prefabs/Screens/ClientsAreOver")]
    public static ClientsOverScreen ClientsAreOver() => Offer<ClientsOverScreen>(ScreenId.ClientsAreOver, "ClientsOver",
        settings => settings.extraClientsCost);

    [Template("Prefabs/Screens/ReviveGoals")]
    public static ReviveGoalsScreen ReviveGoals() => Offer<ReviveGoalsScreen>(ScreenId.ReviveGoals, "ReviveGoals",
        settings => settings.reviveGoalsCost);

    /// <summary>
    /// T must derive from ReviveOfferScreen, which supplies the fields and click handlers used
    /// here, so a further offer needs only an id, a prefix and a price.
    /// </summary>
    private static T Offer<T>(ScreenId id, string keys, Func<GameSettings, ResourceData[]> cost) where T : ReviveOfferScreen, new() =>
        Modal<T>(id, screen =>
        {
            // Passed as a method, not as a finished view, so that the screen can make one status
            // note per goal for the empty container below.
            screen.goalTemplate = GoalTemplates.Status;
            // Kept in a variable because the panel shows it and OfferTerms later fills in its
            // number; both need the same text.
            var question = Text($"{keys}.Question", maxWidth: 780);
            return Stack(
                Counter(ResourceType.DiamondResource).Docked(Anchor.TopLeft, 32, -110),
                Panel(screen.title = Title($"{keys}.Title"), Column(gap: 28,
                    Skin("stage", 800, 280, screen.goalsContainer = Row(gap: 28)),
                    question,
                    Row(gap: 24,
                        VideoButton(width: 420).OnClick(screen.OnAdButtonClicked),
                        ToneButton("Buy", Tone.Green, 356, Row(gap: 12).With(new OfferTerms(cost, question))).OnClick(screen.OnBuyButtonClicked))),
                    CloseButton().OnClick(screen.OnCloseButtonClicked), width: 940));
        });

    /// <summary>
    /// Starts from a wide, flat area, which Win places above the centre. The strip is listed twice
    /// among the four sprites, which gives it double weight if they are drawn evenly. The
    /// directions spread 20 to either side of 270.
    /// </summary>
    private static ParticleSystem Confetti() => new RectNode().Add(new ParticleSystem
    {
        Sprites = [UiSprite("confetti_strip"), UiSprite("confetti_strip"), UiSprite("confetti_curl"), UiSprite("confetti_star")],
        Colors = [Colors.Rose, Colors.Gold, Colors.Mint, Colors.Sky, Colors.Peach, Colors.Blush],
        Area = new Vector2(2000, 100),
        Burst = 50,
        Rate = 14,
        Life = (4, 6),
        Direction = (250, 290),
        Speed = (100, 900),
        Gravity = 200,
        Drag = 1.1f,
        Size = (0.7f, 1.3f),
        Rotation = (0, 360),
        Spin = (-160, 160),
    });

    /// <summary>
    /// Much sparser than the confetti, with a burst of 8 against 50 and a rate of 2.5 against 14,
    /// and a narrower spread of 10 to either side of 270, so the coins do not crowd the screen.
    /// </summary>
    private static ParticleSystem CoinShower() => new RectNode().Add(new ParticleSystem
    {
        Sprites = [IconSprite("coin")],
        Area = new Vector2(1900, 100),
        Burst = 8,
        Rate = 2.5f,
        Life = (5, 6),
        Direction = (260, 280),
        Speed = (100, 500),
        Gravity = 260,
        Drag = 0.9f,
        Size = (0.5f, 0.85f),
        Rotation = (0, 360),
        Spin = (-90, 90),
    });

    /// <summary>Writes an offer's price into its row, and the number of clients into its question, from the game settings.</summary>
    private sealed class OfferTerms(Func<GameSettings, ResourceData[]> cost, LocalizedText question) : Component
    {
        private GameSettings _settings = null!;
        private ResourceSettings _resources = null!;

        /// <summary>
        /// Must run before OnCreate, which reads both fields; until then they are null despite
        /// their types.
        /// </summary>
        public void Construct(GameSettings settings, ResourceSettings resources) => (_settings, _resources) = (settings, resources);

        protected override void OnCreate()
        {
            // Both offers go through here, so the question of either one receives the number of
            // extra clients as its parameter. The invariant culture keeps the digits independent
            // of the device's region.
            question.SetParams(_settings.extraClientsCount.ToString(CultureInfo.InvariantCulture));
            // Each line of the price adds an icon and an amount to the row inside the buy button,
            // so a price in two resources gives four children, and an empty price leaves the
            // button blank.
            foreach (var line in cost(_settings))
            {
                var icon = Icon(null, 72);
                // The icon comes from the resource's own settings and not from a fixed name, so a
                // price in another resource needs no change here.
                icon.Sprite = _resources.GetResourceParameters(line.Type).icon;
                this.RectNode.Holding(icon, Value(Amounts.Of(line.Count), Styles.Outlined(52, Tone.Green)));
            }
        }
    }
}
