/*
 * Checks how translation tables are read, which language is chosen, and how amounts and counted
 * words are written in it. The tests share a machine whose content is two small tables; a test
 * changes its culture or content first and then calls Launch, after which the static
 * LocalizationProvider and Amounts answer for that host. The last test plays a real level on the
 * shipped content instead.
 */
using System.Globalization;

namespace VelvetChair.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// The two tables differ in line endings and in the order of their language columns, so columns
    /// must be found by the header. A.csv also has a header with a trailing space, a blank line, an
    /// empty Russian text and a row with no Russian column at all.
    /// </summary>
    private readonly HeadlessMachine _machine = new()
    {
        Content = new ContentFiles().With(
            ("Localization/A.csv", "Key;English;Russian \r\nHello;Hello,\\n{0};Привет\r\n\r\nEmpty;Here;\r\nShort;Only\r\n"),
            ("Localization/B.csv", "Key;Russian;English\nBye;Пока;Bye now")),
    };

    /// <summary>
    /// An empty cell, a missing cell and a language without a table each fall back to the key but
    /// log different warnings; an empty key gives an empty text and no warning.
    /// </summary>
    [Theory]
    [InlineData("Hello", DeviceLanguage.English, "Hello,\n{0}", null)]
    [InlineData("Hello", DeviceLanguage.Russian, "Привет", null)]
    [InlineData("Bye", DeviceLanguage.English, "Bye now", null)]
    [InlineData("", DeviceLanguage.Russian, "", null)]
    [InlineData("Empty", DeviceLanguage.Russian, "Empty", "Translation text is empty: Russian Empty")]
    [InlineData("Short", DeviceLanguage.Russian, "Short", "Translation not found: Russian Short")]
    [InlineData("Hello", DeviceLanguage.German, "Hello", "Language key not found: German")]
    public void A_text_comes_from_its_column_or_falls_back_to_its_key(
        string key,
        DeviceLanguage language,
        string text,
        string? warning)
    {
        using var host = Launch();

        Assert.Equal(text, LocalizationProvider.GetText(key, language));
        // SingleOrDefault throws on a second entry, so this also proves that loading the tables
        // logged nothing.
        Assert.Equal(warning, host.Logged.SingleOrDefault()?.Text);
    }

    /// <summary>
    /// A stored name counts only if a table has that language: Klingon and German are passed over
    /// for the device's culture, and a device without a table, such as de-DE, gets English.
    /// </summary>
    [Theory]
    [InlineData("ru-KZ", "", DeviceLanguage.Russian)]
    [InlineData("de-DE", "", DeviceLanguage.English)]
    [InlineData("ru-RU", "English", DeviceLanguage.English)]
    [InlineData("ru-RU", "Klingon", DeviceLanguage.Russian)]
    [InlineData("en-GB", "German", DeviceLanguage.English)]
    public void The_stored_language_wins_over_the_devices_if_it_has_a_table(string device, string stored, DeviceLanguage expected)
    {
        _machine.Device.Culture = CultureInfo.GetCultureInfo(device);
        using var host = Launch();
        var texts = new PrefsStringStorage<string> { ["current.language"] = stored };

        Assert.Equal(expected, LocalizationProvider.Language);
        // The choice is written back, so a stored 'Klingon' has become 'Russian' by now.
        Assert.Equal(expected.ToString(), texts["current.language"]);
    }

    [Fact]
    public void Faults_in_a_table_are_logged_with_their_place_and_the_rest_is_used()
    {
        _machine.Content = _machine.Content.With(("Localization/C.csv", "Key;Elvish;English\nNew;x;Fine\nBye;x;Again\nCut;x;Wait; then go"));
        using var host = Launch();

        Assert.Equal(("Fine", "Bye now", "Wait"), ("New".Localize(), "Bye".Localize(), "Cut".Localize()));
        Assert.Collection(
            host.TakeErrors(),
            first => Assert.Contains("C.csv:1", first.Text),
            second => Assert.Contains("C.csv:3", second.Text),
            third => Assert.Contains("C.csv:4: 'Cut' has more texts than languages", third.Text));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, 0, "0")]
    [InlineData(DeviceLanguage.English, 999, "999")]
    [InlineData(DeviceLanguage.English, 1250, "1,250")]
    [InlineData(DeviceLanguage.English, -1234567.5, "-1,234,567.5")]
    [InlineData(DeviceLanguage.Russian, 1250, "1\u00A0250")]
    [InlineData(DeviceLanguage.Russian, 1234567.25, "1\u00A0234\u00A0567,25")]
    [InlineData(DeviceLanguage.Russian, 1.5, "1,5")]
    public void An_amount_groups_its_thousands_in_the_way_of_the_language(DeviceLanguage language, double amount, string text)
    {
        using var host = Launch();
        LocalizationProvider.Language = language;

        Assert.Equal(text, Amounts.Of(amount));
        // The written form must also parse back to the same number, group separators included.
        Assert.Equal(amount, double.Parse(text, NumberStyles.Number, Amounts.Format));
    }

    /// <summary>
    /// In Russian 1 and 21 take the first form, 3, 22 and the fraction 1.5 the second, and 5, 11
    /// and 112 the third. A word given without bars serves for every count.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.English, "coin|coins", new[] { 1, 2, 5, 21, 1.5 }, "coin coins coins coins coins")]
    [InlineData(DeviceLanguage.Russian, "монета|монеты|монет", new[] { 1, 3, 5, 11, 21, 22, 112, 1.5 }, "монета монеты монет монет монета монеты монет монеты")]
    [InlineData(DeviceLanguage.Russian, "шт.", new[] { 1.0, 3 }, "шт. шт.")]
    public void A_counted_word_takes_the_form_of_its_number(DeviceLanguage language, string word, double[] counts, string forms)
    {
        using var host = Launch();
        LocalizationProvider.Language = language;

        Assert.Equal(forms, string.Join(' ', counts.Select(count => Amounts.Counted(word, count))));
    }

    [Fact]
    public void In_Russian_a_gold_goal_reads_with_its_thousands_parted_and_its_bar_counts_to_it()
    {
        _machine.Content = ContentFiles.Shipped;
        _machine.Device.Culture = CultureInfo.GetCultureInfo("ru-RU");
        using var game = new TestGame(_machine).StartLevel([[ProcedureType.Washing]], new GoalsPlan { gold = 1250 }, ControlMethod.B);

        // Single requires exactly one running goal, the gold one that the plan asks for.
        var bar = Scene.FindAll<ResourceGoalHUDUi>().Single(goal => goal.IsRunning).bar;
        Assert.Equal(1250, bar.Max);
        Assert.Contains("0/1\u00A0250", game.Texts);
    }

    private HeadlessHost Launch() => new(new TemplateCatalog(), _machine);
}
