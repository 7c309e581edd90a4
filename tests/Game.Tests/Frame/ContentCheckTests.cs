namespace VelvetChair.Game.Tests;

public sealed class ContentCheckTests
{
    private const string Salon = "Settings/Locations/0";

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
        @"Sofa\.yaml:\d+.*sofa\.springs",
        @"MapleStreet\.yaml:\d+.*kind of station 'Hairdryer'");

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

    [Fact]
    public void Faults_of_the_store_and_the_decorations_are_listed() => AssertListed(
        [
            Edited("Bank/02-CoinsPouch.yaml", "velvetchair.coins_pouch", "velvetchair.coins_handful"),
            Edited($"{Salon}/Decorations/Carpet1.yaml", "{ Type: DiamondResource, Count: 4 }", "{ Type: GoldResource, Count: 4 }"),
            Edited($"{Salon}/Decorations/Floor1.yaml", "floor_1,", "floor_1, hideInDecorPanel: true,"),
            Edited("Salons/MapleStreet.yaml", "decoration: Hanger1", "decoration: Hanger2"),
            Edited("Settings/DecorationRatingLevels.yaml", "from: 100, to: 250", "from: 90, to: 250"),
        ],
        @"CoinsPouch\.yaml.*velvetchair\.coins_handful",
        @"Carpet1\.yaml.*each resource once",
        @"Floor1\.yaml.*hidden looks",
        @"MapleStreet\.yaml:\d+.*Hanger2",
        @"DecorationRatingLevels\.yaml.*overlap");

    private static (string, string) Edited(string file, string text, string replacement) =>
        (file, ContentFiles.Shipped.ReadText(file).Replace(text, replacement, StringComparison.Ordinal));

    private static void AssertListed((string, string)[] edits, params string[] patterns)
    {
        var faults = string.Join('\n', ContentCheck.Run(ContentFiles.Shipped.With(edits)));
        Assert.All(patterns, pattern => Assert.Matches(pattern, faults));
    }
}
