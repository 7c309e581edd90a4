/*
 * Names the audio events by the string keys that the sound code passes around. One-shot cues hand
 * a path to Sounds, while music and ambience use it to look up an emitter in SoundsController,
 * where it must equal the emitter's Path exactly; an unmatched path finds no emitter and
 * Soundtrack skips it. LevelMusic and Ambient yield the paths that depend on settings or location:
 * location 0 gives event:/Ambient/Location1Ambient.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>The paths of the game's audio events. Each has its recipe at the same path under content/Audio/Events.</summary>
public static class SoundEvents
{
    /// <summary>
    /// Snapshots are played like one-shots by SoundSwitch, which takes a mute and an unmute path
    /// for each switch. The two must stay paired: with music stored as off, PlaySnapshot plays
    /// MuteMusic, and after switching on, UnmuteMusic.
    /// </summary>
    public const string MuteMusic = "event:/Snapshots/MuteMusic";
    public const string MuteSFX = "event:/Snapshots/MuteSFX";
    public const string UnmuteMusic = "event:/Snapshots/UnmuteMusic";
    public const string UnmuteSFX = "event:/Snapshots/UnmuteSFX";

    /// <summary>
    /// Soundtrack activates the emitter of the wanted piece and deactivates its other pieces.
    /// MusicDialogue wins over level music, and MusicMetagame is what remains when neither a
    /// dialogue nor a level is on.
    /// </summary>
    public const string MusicDialogue = "event:/Music/MusicDialogue";
    public const string MusicGrind = "event:/Music/MusicGrind";
    public const string MusicMetagame = "event:/Music/MusicMetagame";

    public const string AchievementGet = "event:/UI_Sounds/AchievementGet";
    public const string AchievementsOpen = "event:/UI_Sounds/AchievementsOpen";
    public const string BoosterAccelerationProcedure = "event:/UI_Sounds/BoosterAccelerationProcedure";
    /// <summary>
    /// Heard once when the speed pre-booster is activated; AdminSpeedUp is the sound of the
    /// movement it speeds up.
    /// </summary>
    public const string BoosterSpeed = "event:/UI_Sounds/BoosterSpeed";
    public const string BoosterX2 = "event:/UI_Sounds/BoosterX2";
    public const string CrystalAdd = "event:/UI_Sounds/CrystalAdd";
    public const string DailyBonusGet = "event:/UI_Sounds/DailyBonusGet";
    public const string DailyBonusOpen = "event:/UI_Sounds/DailyBonusOpen";
    public const string DialogueSkip = "event:/UI_Sounds/DialogueSkip";
    /// <summary>
    /// The three gift sounds follow different triggers: GiftDrop the Prezent screen being shown,
    /// GiftNotification the pulsating gift on the bar, GiftOpen the start of opening.
    /// </summary>
    public const string GiftDrop = "event:/UI_Sounds/GiftDrop";
    public const string GiftNotification = "event:/UI_Sounds/GiftNotification";
    public const string GiftOpen = "event:/UI_Sounds/GiftOpen";
    public const string GoldAdd = "event:/UI_Sounds/GoldAdd";
    public const string ItemAdd = "event:/UI_Sounds/ItemAdd";
    public const string ItemBuy = "event:/UI_Sounds/ItemBuy";
    public const string ItemToCountFly = "event:/UI_Sounds/ItemToCountFly";
    public const string LevelCompleteWindow = "event:/UI_Sounds/LevelCompleteWindow";
    /// <summary>
    /// Easily confused with LevelLoose. This one answers the ClientsAreOver and ReviveGoals
    /// screens, while LevelLoose answers the Failed screen.
    /// </summary>
    public const string LevelFailed = "event:/UI_Sounds/LevelFailed";
    public const string LevelGoal = "event:/UI_Sounds/LevelGoal";
    public const string LevelLoose = "event:/UI_Sounds/LevelLoose";
    public const string NotEnoughMoney = "event:/UI_Sounds/NotEnoughMoney";
    public const string PopupClose = "event:/UI_Sounds/PopupClose";
    public const string PopupOpen = "event:/UI_Sounds/PopupOpen";
    public const string SettingsOpen = "event:/UI_Sounds/SettingsOpen";
    public const string ShopOpen = "event:/UI_Sounds/ShopOpen";
    public const string SpecialOffer = "event:/UI_Sounds/SpecialOffer";
    public const string TutorialOpen = "event:/UI_Sounds/TutorialOpen";
    /// <summary>
    /// Subscribed in SoundsController.Construct, so buttons click even before the loading scene
    /// closes, when the other interface cues are not yet registered.
    /// </summary>
    public const string UIClick = "event:/UI_Sounds/UIClick";
    public const string UpgradeBoxOpen = "event:/UI_Sounds/UpgradeBoxOpen";
    public const string UpgradeBoxShake = "event:/UI_Sounds/UpgradeBoxShake";
    public const string UpgradeBuy = "event:/UI_Sounds/UpgradeBuy";
    /// <summary>
    /// Belongs to the OrderReceived screen; opening the delivery itself plays UpgradeBoxOpen.
    /// </summary>
    public const string UpgradeDeliveryOpen = "event:/UI_Sounds/UpgradeDeliveryOpen";

    public const string ItemUpgrade = "event:/Metagame/ItemUpgrade";

    /// <summary>
    /// Needs a SoundInstance, since it must be stopped when the administrator halts or the level
    /// ends.
    /// </summary>
    public const string AdminSpeedUp = "event:/Grind/AdminSpeedUp";
    public const string BalsamReady = "event:/Grind/BalsamReady";
    public const string BalsamTake = "event:/Grind/BalsamTake";
    public const string BalsamWork = "event:/Grind/BalsamWork";
    public const string BoosterClock = "event:/Grind/BoosterClock";
    public const string BoosterWand = "event:/Grind/BoosterWand";
    /// <summary>
    /// The Man and Women events come in pairs that ClientCues picks by the client's sex. A new
    /// voice line needs both.
    /// </summary>
    public const string CustomerClickMan = "event:/Grind/CustomerClickMan";
    public const string CustomerClickWomen = "event:/Grind/CustomerClickWomen";
    public const string CustomerManAngry = "event:/Grind/CustomerManAngry";
    /// <summary>
    /// Replaces CustomerManAngry when a busy client storms out of drying or the solarium.
    /// </summary>
    public const string CustomerManDryAngry = "event:/Grind/CustomerManDryAngry";
    public const string CustomerManFinish = "event:/Grind/CustomerManFinish";
    public const string CustomerManHappy = "event:/Grind/CustomerManHappy";
    public const string CustomerManRed = "event:/Grind/CustomerManRed";
    public const string CustomerManRequest = "event:/Grind/CustomerManRequest";
    /// <summary>
    /// Plays at PayingSuccess together with the happy voice; PaymentProcess comes at the earlier
    /// Pay status.
    /// </summary>
    public const string CustomerPaid = "event:/Grind/CustomerPaid";
    public const string CustomerSend = "event:/Grind/CustomerSend";
    public const string CustomerSit = "event:/Grind/CustomerSit";
    public const string CustomerWomenAngry = "event:/Grind/CustomerWomenAngry";
    public const string CustomerWomenDryAngry = "event:/Grind/CustomerWomenDryAngry";
    public const string CustomerWomenFinish = "event:/Grind/CustomerWomenFinish";
    public const string CustomerWomenHappy = "event:/Grind/CustomerWomenHappy";
    public const string CustomerWomenRed = "event:/Grind/CustomerWomenRed";
    public const string CustomerWomenRequest = "event:/Grind/CustomerWomenRequest";
    public const string DryDanger = "event:/Grind/DryDanger";
    public const string DryFail = "event:/Grind/DryFail";
    public const string DryFinish = "event:/Grind/DryFinish";
    public const string DryReady = "event:/Grind/DryReady";
    public const string DryStart = "event:/Grind/DryStart";
    /// <summary>
    /// Tied to the coins reaching the counter, 1 second after their flight starts, and not to the
    /// payment message.
    /// </summary>
    public const string MoneyGain = "event:/Grind/MoneyGain";
    public const string NailWork = "event:/Grind/NailWork";
    public const string NewCustomer = "event:/Grind/NewCustomer";
    public const string PaymentProcess = "event:/Grind/PaymentProcess";
    public const string PlaitWork = "event:/Grind/PlaitWork";
    /// <summary>
    /// Signals a client in WaitingForPlayer and has no position or voice, unlike CustomerManRequest
    /// and CustomerWomenRequest, which are played at the client's position.
    /// </summary>
    public const string Request = "event:/Grind/Request";
    public const string ScissorsClean = "event:/Grind/ScissorsClean";
    public const string ScissorsWork = "event:/Grind/ScissorsWork";
    public const string ShowerWork = "event:/Grind/ShowerWork";
    public const string TattooWork = "event:/Grind/TattooWork";
    public const string WrongService = "event:/Grind/WrongService";
    public const string MassageWork = "event:/Grind/MassageWork";
    public const string MakeupWork = "event:/Grind/MakeupWork";
    public const string FishesWork = "event:/Grind/FishesWork";
    public const string TowelWork = "event:/Grind/TowelWork";
    public const string PilingWork = "event:/Grind/PilingWork";
    public const string SolariumWork = "event:/Grind/SolariumWork";

    /// <summary>The pieces that the salons play during their levels, each once.</summary>
    public static IEnumerable<string> LevelMusic(GameSettings settings) =>
        settings.locationSettings.Select(location => location.levelMusic).Distinct();

    /// <summary>The ambience of a location; its path counts locations from 1.</summary>
    public static string Ambient(int locationId) =>
        FormattableString.Invariant($"event:/Ambient/Location{locationId + 1}Ambient");
}
