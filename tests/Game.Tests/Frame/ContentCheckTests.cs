/*
 * Runs ContentCheck over the shipped content with faults put in on purpose and matches its report
 * against regular expressions. Edited builds a changed copy of a shipped file's text, and
 * AssertListed lays the copies over the shipped files, so faults given together must come out of
 * one run. The test of screens leaves the files alone and passes a catalog with two faulty
 * templates instead.
 */
namespace VelvetChair.Game.Tests;

public sealed class ContentCheckTests
{
    private const string Salon = "Settings/Locations/0";

    /// <summary>
    /// A fault is looked for where it is noticed, which need not be the edited file: renaming
    /// Pause.Title in the table is reported against the Pause screen that asks for it.
    /// </summary>
    [Fact]
    public void Faults_of_texts_pictures_and_references_are_listed_at_once_with_their_places() => AssertListed(
        [
            Edited("Localization/Interface.csv", "Accept;Принять", "Accept;"),
            Edited("Localization/LevelCycle.csv", "Pause.Title", "Pause.Heading"),
            Edited("Sprites/Ui/marquee.svg", "url(#gloss)", "url(#sheen)"),
            Edited("Settings/Game.yaml", "Prefabs/Goals/GoldHud", "Prefabs/Goals/Nothing"),
            Edited($"{Salon}/Upgrades/Sofa.yaml", "sofa.wait", "sofa.springs"),
            Edited("Salons/MapleStreet.yaml", "kind: Dryer", "kind: Hairdryer"),
        ],
        @"Interface\.csv:\d+.*no Russian text",
        @"Prefabs/Screens/Pause.*Pause\.Title",
        @"marquee\.svg.*sheen",
        @"Game\.yaml:\d+.*Prefabs/Goals/Nothing",
        @"Sofa\.yaml:2: the salon has no value 'maple\.sofa\.springs' to raise",
        @"MapleStreet\.yaml:\d+.*kind of station 'Hairdryer'");

    [Fact]
    public void A_value_of_the_wrong_kind_names_its_line_its_field_and_what_it_expects() => AssertListed(
        [
            Edited($"{Salon}/Upgrades/Chair1.yaml", "timeSeconds: 20", "timeSeconds: soon"),
            Edited($"{Salon}/Upgrades/Dryer.yaml", "Type: GoldResource", "Type: Gold"),
        ],
        @"Chair1\.yaml:9: 'timeSeconds' expected a Single, found 'soon'",
        @"Dryer\.yaml:\d+: 'Type' expected a ResourceType, one of GoldResource, DiamondResource, .*; found 'Gold'");

    /// <summary>
    /// Each of the five files gets one fault of its own, so a check that stopped at the first
    /// unreadable file would leave four patterns unmatched.
    /// </summary>
    [Fact]
    public void A_settings_file_that_cannot_be_read_does_not_hide_the_others() => AssertListed(
        [
            Edited("Settings/Game.yaml", "extraClientsCount", "extraClientsCuont"),
            Edited($"{Salon}/Levels.yaml", "wants:", "wishes:"),
            Edited($"{Salon}/Procedures/Washing.yaml", "Sprites/Stations/basin_0", "Sprites/Stations/tub"),
            Edited($"{Salon}/Upgrades/Desk.yaml", "raises:", "rises:"),
            Edited($"{Salon}/Upgrades/Sofa.yaml", "raises:", "lifts:"),
        ],
        @"Game\.yaml:\d+.*extraClientsCuont",
        @"Levels\.yaml:\d+.*wishes",
        @"Washing\.yaml:\d+.*tub",
        @"Desk\.yaml:\d+.*rises",
        @"Sofa\.yaml:\d+.*lifts");

    /// <summary>
    /// Two changes to one file go into one Edited call, because each call starts again from the
    /// shipped text. The two added lines of lives push a gift past its limit of 5.
    /// </summary>
    [Fact]
    public void Faults_of_the_store_the_decorations_the_circles_and_the_gifts_are_listed() => AssertListed(
        [
            Edited("Bank/02-CoinsPouch.yaml", "velvetchair.coins_pouch", "velvetchair.coins_handful"),
            Edited($"{Salon}/Decorations/Carpet1.yaml", "{ Type: DiamondResource, Count: 4 }", "{ Type: GoldResource, Count: 4 }"),
            Edited($"{Salon}/Decorations/Floor1.yaml", "floor_1,", "floor_1, hideInDecorPanel: true,"),
            Edited("Salons/MapleStreet.yaml", ("decoration: Hanger1", "decoration: Hanger2"), ("types: [Manicure]", "types: [Manicure, HairDyeing, ColoredManicure]")),
            Edited("Settings/DecorationRatingLevels.yaml", "from: 100, to: 250", "from: 90, to: 250"),
            Edited(
                "Settings/Game.yaml",
                ("{ item: Settings/Items/Diamonds, Count: 50 }", "{ item: Settings/Items/Coins, Count: 50 }"),
                ("{ item: Settings/Items/Diamonds, Count: 35 }", "{ item: Settings/Items/Diamonds, Count: 35 }\n          - { item: Settings/Items/Lives, Count: 1 }\n          - { item: Settings/Items/Lives, Count: 2 }")),
        ],
        @"CoinsPouch\.yaml.*velvetchair\.coins_handful",
        @"Carpet1\.yaml.*each resource once",
        @"Floor1\.yaml.*hidden looks",
        @"MapleStreet\.yaml:\d+.*Hanger2",
        @"MapleStreet\.yaml:\d+: Manicure offers 7 choices; a circle has room for 6",
        @"DecorationRatingLevels\.yaml.*overlap",
        @"Game\.yaml:\d+: a gift shows at most 5 lines",
        @"Game\.yaml:\d+: a gift pays no gold");

    [Fact]
    public void A_screen_out_of_the_order_and_parts_that_a_template_leaves_unwired_are_named()
    {
        var templates = new TemplateCatalog(typeof(GameTemplates).Assembly)
        {
            ["Prefabs/Screens/Stray"] = () => Kit.Popup<BaseScreen>((ScreenId)99, "Pause.Title", _ => Kit.Box(100, 100)),
            ["Prefabs/Screens/Languages"] = () => Kit.Popup<LanguagesScreen>(ScreenId.Languages, "Languages.Title", screen =>
            {
                // This field is wired and buttonsParent is left unset, so the report has to tell
                // the two apart.
                screen.languageButtonTemplate = () => new Node().Add(new LanguageButton());
                return Kit.Box(100, 100);
            }),
        };

        var faults = string.Join('\n', ContentCheck.Run(ContentFiles.Shipped, templates));

        Assert.Matches(@"template 'Prefabs/Screens/Stray': screen 99 has no place in the order of screens", faults);
        Assert.Matches(@"template 'Prefabs/Screens/Languages': LanguagesScreen\.buttonsParent is not wired", faults);
        // Guards against false alarms: neither the wired field nor the untouched Pause screen may
        // be named.
        Assert.DoesNotMatch(@"languageButtonTemplate|Prefabs/Screens/Pause", faults);
    }

    private static (string, string) Edited(string file, string text, string replacement) => Edited(file, (text, replacement));

    /// <summary>
    /// Changes apply in order, each to the result of the one before. A text that the file does not
    /// hold changes nothing and raises no error here; the test then fails for want of the fault.
    /// </summary>
    private static (string, string) Edited(string file, params (string Text, string Replacement)[] changes) =>
        (file, changes.Aggregate(ContentFiles.Shipped.ReadText(file), (text, change) => text.Replace(change.Text, change.Replacement, StringComparison.Ordinal)));

    private static void AssertListed((string, string)[] edits, params string[] patterns)
    {
        // One string with line breaks keeps the patterns honest: '.' does not match a line break,
        // so a file name and its message must stand on the same line.
        var faults = string.Join('\n', ContentCheck.Run(ContentFiles.Shipped.With(edits)));
        Assert.All(patterns, pattern => Assert.Matches(pattern, faults));
    }
}
