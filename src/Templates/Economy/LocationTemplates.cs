/*
 * Builds the screen for choosing a salon and the screen for choosing a language. Both work alike:
 * the screen gets an empty parent and a factory, Card or Language, that makes one button for it at
 * each call. A salon's card puts an income strip below its main button, and its view keeps the
 * parts for locked, open and completed salons. Sprites and colours for both states are stored in
 * the views, so a change of state needs no new nodes.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The salons screen with its cards, and the languages screen.</summary>
internal static class LocationTemplates
{
    [Template("Prefabs/Screens/Locations")]
    private static LocationsScreen Locations() => Modal<LocationsScreen>(ScreenId.Locations, screen =>
    {
        screen.locationButtonTemplate = Card;
        // The counter is stacked beside the panel and not inside it, in place of the main screen's
        // own counters, which Curtained covers.
        var coins = Counter(ResourceType.GoldResource).At(-780, 470);
        // The icon's node is registered under this name, so the string works as a key and not as a
        // label.
        coins.icon.Node.Add(new TransformRegistrator("money_widget_locations"));
        screen.locationButtonsParent = Row(gap: 28).Padded(new Margins(0, 26, 0, 0));
        return Stack(Panel(Title("Locations.Title"), screen.locationButtonsParent, CloseButton().Hides(ScreenId.Locations)).At(0, -40), coins);
    }).Curtained();

    [Template("Prefabs/Screens/Languages")]
    private static LanguagesScreen Languages() => Popup<LanguagesScreen>(ScreenId.Languages, "Languages.Title", screen =>
    {
        screen.languageButtonTemplate = Language;
        return screen.buttonsParent = Column(gap: 22).Padded(new Margins(0, 24, 0, 12));
    });

    private static LocationButton Card()
    {
        var card = new LocationButton
        {
            backDefaultSprite = UiSprite("card"),
            backSelectedSprite = UiSprite("card_selected"),
            textsUnlockedColor = Colors.Velvet,
            textsLockedColor = Colors.Muted,
            levelsProgressbar = Bar(Tone.Mint, 380, 48),
        };
        // The progress bar, the check mark and the unlock condition all sit about 190 below the
        // middle. None starts hidden, so LocationButton has to choose between them.
        card.mainButton = Clickable("Salon", Box(464, 540,
            card.backImage = Background("card"),
            card.mainImage = Icon("shop").Sized(420, 300).At(0, 98),
            card.locationName = Text("", Styles.Heading with { Size = 42 }, 420).At(0, -100),
            card.levelsProgressParent = card.levelsProgressbar.Piece
                .Holding(card.levelsText = Value("", Styles.Outlined(28)), Icon("star", 76).At(-186, 2)).At(12, -190),
            card.completedCheckmark = Icon("check", 96).At(0, -190).Node,
            card.lockedParent = Stack(
                Icon("lock", 150).At(0, 98),
                Skin("well", 428, 110, card.unlockConditionText = Text("Locations.UnlockCondition", Styles.Body with { Size = 28 }, 400)).At(0, -192)),
            card.rampSelectionImage = Icon("pin", 110).At(-186, 240).Node,
            card.orderReceivedParent = Box(100, 100, Picture("round_tile"), Icon("parcel", 72)).At(186, 232)));
        // The income strip is outside the main button, so its collect button is not nested in
        // another button. Both are 464 wide, to line up.
        return Column(gap: 18, card.mainButton, card.moneyInfoParent = Income()).Add(card);
    }

    private static LocationIncomeView Income()
    {
        var income = new LocationIncomeView();
        // The countdown and the collect button dock at the same right end, so they are meant to
        // take turns there.
        return Skin("well", 464, 104,
            income.moneyText = PriceTag("coins").Docked(Anchor.Left, 24),
            income.timerText = Text("Locations.Countdown", Styles.Strong with { Size = 32, Color = Colors.Muted }, 250).Docked(Anchor.Right, -24),
            income.collectButton = PillButton("Locations.Collect", Tone.Green, 220).Docked(Anchor.Right, -20)).Add(income);
    }

    private static LanguageButton Language()
    {
        var choice = new LanguageButton { defaultSprite = UiSprite("card"), selectedSprite = UiSprite("card_selected") };
        choice.button = Clickable("Language", Box(620, 120,
            choice.background = Background("card"),
            Icon("language", 80).Docked(Anchor.Left, 26, 3),
            choice.text = Value("", Styles.Strong with { Size = 42 }).Docked(Anchor.Left, 130, 4),
            choice.checkmark = Icon("check", 80).Docked(Anchor.Right, -26, 3).Node));
        // The view goes on the button's own node, and Add gives the view back as the result.
        return choice.button.Node.Add(choice);
    }
}
