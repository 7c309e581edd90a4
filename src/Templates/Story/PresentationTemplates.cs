/*
 * Builds, as node trees, a modal screen that presents one hint, a popup that lists hints as cards,
 * and the pictures that go with them. Nothing here calls the builders: they are reached by the
 * path in their Template attribute, so a changed path breaks whatever loads it. Each picture ends
 * in Scene, whose box has the size of the modal screen's stage; Station and Choosing fill that box
 * with furniture and order bubbles. Help reads its entries from content and has Card turn each
 * into a button tied to its hint.
 */
using VelvetChair.Game.Story.NewTutorial;

namespace VelvetChair.Templates;

/// <summary>The presentation of something new, the help that replays them, and the pictures they show.</summary>
internal static class PresentationTemplates
{
    /// <summary>
    /// The stage of the presentation screen and the box of every picture share these two sizes, so
    /// one matches the other. The pieces are placed by plain numbers and do not move along when the
    /// sizes change.
    /// </summary>
    private const float StageWidth = 640;
    private const float StageHeight = 360;
    private const float CardWidth = 400;
    private const float CardHeight = 124;

    // A selection circle as the salon shows it, smaller.
    private const float CircleScale = 0.85f;
    /// <summary>
    /// Tied to the scale of the halo, so that the choices stay on its line: 150 * 0.85 = 127.5.
    /// </summary>
    private const float CircleRadius = 150 * CircleScale;
    private static readonly Vector2 CircleCentre = new(150, -20);

    private static readonly TextStyle CardCaption = Styles.Strong with { Size = 32, Wrap = true, Align = HAlign.Left };

    /// <summary>
    /// Caption, description and stage are left empty here and only handed to the screen's fields,
    /// through which the words and the picture of a hint can be put in later.
    /// </summary>
    [Template("Prefabs/Screens/TutorialHints")]
    private static TutorialScreen Presentation() => Modal<TutorialScreen>(ScreenId.TutorialHints, screen =>
    {
        var stage = Skin("well", StageWidth, StageHeight);
        (screen.captionText, screen.hintParent) = (Title(""), stage);
        screen.descText = Text("", Styles.Body with { Align = HAlign.Center }, 760);
        screen.closeButton = PrimaryButton("Tutorial.GotIt", 420);
        return Panel(screen.captionText, Column(gap: 30, stage, screen.descText, screen.closeButton), width: 1000);
    });

    [Template("Prefabs/Screens/FAQ")]
    private static FAQScreen Help() => Popup<FAQScreen>(ScreenId.FAQLocationScreen, "Help.Title", screen =>
    {
        var help = Content.Load<FAQSettings>("Tutorial/Help");
        var cards = Grid(2, new Vector2(CardWidth, CardHeight), 18);
        // The spreads run both lazy queries at once, and Card puts its button into the grid as
        // they run; left unevaluated, they would give the column an empty grid. Locations group
        // the buttons in this array only, since all cards share the one grid.
        screen.FAQElementsInLocation = [.. help.locations.Select(location => new FAQElementsInLocation
        {
            buttons = [.. location.Select(settings => Card(cards, settings))],
        })];
        return Column(gap: 18, Text("Help.Lead", Styles.Caption, 820), cards);
    }, width: 1040);

    [Template("Tutorial/Prefabs/Washing")]
    private static RectNode Washing() => Station("basin_0", "Washing");

    [Template("Tutorial/Prefabs/Cutting")]
    private static RectNode Cutting() => Station("chair_0", "Cutting", "Cleaning");

    [Template("Tutorial/Prefabs/Drying")]
    private static RectNode Drying() => Station("dryer_0", "Drying");

    [Template("Tutorial/Prefabs/Shampoo")]
    private static RectNode Shampoo() => Station("shampoo_machine_0", "Shampoo");

    [Template("Tutorial/Prefabs/Manicure")]
    private static RectNode Manicure() => Station("manicure_0", "Manicure");

    [Template("Tutorial/Prefabs/Coffee")]
    private static RectNode Coffee() => Station("coffee_machine_0", "Coffee");

    [Template("Tutorial/Prefabs/Massage")]
    private static RectNode Massage() => Station("spa_massage_0", "Massage");

    [Template("Tutorial/Prefabs/Makeup")]
    private static RectNode Makeup() => Station("spa_vanity_0", "Makeup");

    [Template("Tutorial/Prefabs/Fishes")]
    private static RectNode Fishes() => Station("spa_fishes_0_full", "Fishes");

    [Template("Tutorial/Prefabs/TowelWashing")]
    private static RectNode TowelWashing() => Station("spa_lounger_0", "TowelWashing");

    [Template("Tutorial/Prefabs/Piling")]
    private static RectNode Piling() => Station("spa_facial_0", "Piling");

    [Template("Tutorial/Prefabs/Solarium")]
    private static RectNode Solarium() => Station("spa_solarium_0", "Solarium");

    [Template("Tutorial/Prefabs/HairDyeingNoColor")]
    private static RectNode HairDyeingNoColor() => Station("studio_colour_0", "HairDyeingNoColor");

    [Template("Tutorial/Prefabs/Plaiting")]
    private static RectNode Plaiting() => Station("studio_braid_0", "Plaiting");

    /// <summary>
    /// Red is asked for and stands third among the choices, so the circle turns by two places.
    /// </summary>
    [Template("Tutorial/Prefabs/HairDyeing")]
    private static RectNode HairDyeing() =>
        Choosing("studio_colour_0", "HairDyeingRed", "HairDyeingBlack", "HairDyeingWhite", "HairDyeingRed");

    [Template("Tutorial/Prefabs/CuttingRed")]
    private static RectNode CuttingRed() => Station("studio_chair_0", "CuttingRed");

    [Template("Tutorial/Prefabs/CuttingBlue")]
    private static RectNode CuttingBlue() => Station("studio_chair_0", "CuttingBlue");

    /// <summary>
    /// White is asked for and stands second, so black lands at -30 degrees, white at 90 and red at
    /// 210.
    /// </summary>
    [Template("Tutorial/Prefabs/ColoredManicure")]
    private static RectNode ColoredManicure() =>
        Choosing("studio_nails_0", "ColoredManicureWhite", "ColoredManicureBlack", "ColoredManicureWhite", "ColoredManicureRed");

    [Template("Tutorial/Prefabs/Tatoo")]
    private static RectNode Tatoo() => Station("studio_tattoo_0", "Tatoo");

    [Template("Tutorial/Prefabs/Paying")]
    private static RectNode Paying() => Scene(Art("Stations/desk_0").Scaled(0.8f).At(-40, -150), Order("Paying").At(150, 60), Icon("coins", 120).At(-180, 70));

    [Template("Tutorial/Prefabs/Shop")]
    private static RectNode Shop() => Scene(Icon("shop", 200).At(-120, 0), Icon("van", 150).At(150, -40), Icon("coin", 90).At(130, 100));

    [Template("Tutorial/Prefabs/Decorations")]
    private static RectNode Decorations() => Scene(Icon("roller", 190).At(-110, 0), Icon("star", 120).At(140, 50), Icon("star", 80).At(200, -90));

    [Template("Tutorial/Prefabs/Achievements")]
    private static RectNode Achievements() => Scene(Icon("trophy", 200).At(-100, 0), Icon("gift", 130).At(150, -30));

    [Template("Tutorial/Prefabs/People")]
    private static RectNode People() => Scene(Icon("people", 200).At(-100, 0), Icon("heart", 110).At(150, 40));

    /// <summary>
    /// Adds the component to the button's own node, so the FAQElement returned belongs to the thing
    /// that is tapped. The button also joins the grid here, which leaves the caller only the
    /// reference to keep.
    /// </summary>
    private static FAQElement Card(RectNode cards, FAQCardSettings settings)
    {
        var card = new FAQElement
        {
            tutorialHintSettings = settings.hint,
            tutorialHintPrefab = TutorialController.GetHintPrefab(settings.hint),
            procedureType = settings.procedureType,
        };
        // The icon covers 22 to 106 from the left. The caption starts at 124 and is 400 - 146 =
        // 254 wide, so it ends at 378 and keeps the same 22 free on the right.
        card.button = Clickable(settings.hint.AssetName, Box(CardWidth, CardHeight,
            Background("card"),
            Art(settings.icon).Sized(84, 84).Docked(Anchor.Left, 22, 3),
            Text(settings.hint.CaptionKey, CardCaption, CardWidth - 146).Docked(Anchor.Left, 124, 3)));
        cards.Holding(card.button);
        return card.button.Node.Add(card);
    }

    // The station as it stands in the salon, with the order bubble that asks for it.
    private static RectNode Station(string sprite, params string[] orders)
    {
        var stage = Scene(Art($"Stations/{sprite}").Scaled(0.9f).At(-60, -160));
        // The first bubble stands at (170, 80) and a second, as for the cutting chair, at (210,
        // -50). A third would be centred at y -180, half the stage's height below zero.
        foreach (var (index, order) in orders.Index())
            stage.Holding(Order(order).At(170 + (index * 40), 80 - (index * 130)));
        return stage;
    }

    // The station with the order that asks for a colour, and the circle on which the hand picks the choice with the same
    // mark. The circle is turned to bring that choice to the top, where the hand has room below it.
    private static RectNode Choosing(string sprite, string asked, params string[] choices)
    {
        var stage = Scene(Art($"Stations/{sprite}").Scaled(0.6f).At(-230, -160), Order(asked).Scaled(1.2f).At(-135, 60));
        stage.Holding(Art("Controls/halo").Scaled(CircleScale).At(CircleCentre.X, CircleCentre.Y));
        // The order asked for has to be among the choices. Otherwise IndexOf gives -1, and the
        // last choice comes to the top, under the hand.
        var turn = Array.IndexOf(choices, asked);
        foreach (var (index, choice) in choices.Index())
        {
            // Equal steps round the circle, with the asked choice at 90 degrees, the top. For red
            // as the third of three the angles are -150, -30 and 90.
            var angle = 90 + (360f * (index - turn) / choices.Length);
            var place = CircleCentre + (CircleRadius * new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)));
            stage.Holding(Art("Controls/choice", Art($"Orders/{choice}").Sized(72, 72)).Scaled(CircleScale).At(place.X, place.Y));
        }

        // The loop has put the asked choice at this point, (150, 107.5); the hand is set off from
        // it a little to the right and down.
        var top = CircleCentre + new Vector2(0, CircleRadius);
        return stage.Holding(Art("Controls/hand").Scaled(0.6f).At(top.X + 22, top.Y - 28));
    }

    private static RectNode Order(string order) => Picture("bubble", Art($"Orders/{order}").Sized(96, 96).At(0, 8)).RectNode;

    private static RectNode Scene(params Element[] pieces) => Box(StageWidth, StageHeight, pieces);
}
