using System.Globalization;

namespace VelvetChair.Game.Tests;

public sealed class LocalizationTests
{
    private readonly HeadlessMachine _machine = new()
    {
        Content = new ContentFiles().With(
            ("Localization/A.csv", "Key;English;Russian \r\nHello;Hello,\\n{0};Привет\r\n\r\nEmpty;Here;\r\nShort;Only\r\n"),
            ("Localization/B.csv", "Key;Russian;English\nBye;Пока;Bye now")),
    };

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
        Assert.Equal(warning, host.Logged.SingleOrDefault()?.Text);
    }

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

    private HeadlessHost Launch() => new(new TemplateCatalog(), _machine);
}
