/*
 * Checks the single JSON document in which the typed Prefs storages keep their values: its written
 * form, its tolerance when read, its recovery when damaged and its replacement while the game
 * runs. A test that needs an existing document puts it into the machine's preferences before
 * Launch; the storages then read and write the shared StorageSynqProvider.Storage, and their
 * writes show up in the preferences under Key. The recovery tests use a real PreferenceStore in a
 * temporary folder, because they depend on the previous copy that it keeps on disk.
 */
using System.Globalization;

namespace VelvetChair.Game.Tests;

public sealed class SaveDocumentTests
{
    private const string Key = StorageSynqProvider.PreferenceKey;

    private readonly HeadlessMachine _machine = new();

    /// <summary>
    /// The cultures differ from en-US in things that would leak into a document: the decimal comma
    /// of ru-RU, the minus sign of sv-SE and the calendars of th-TH and ar-SA.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void The_written_form_is_the_same_in_every_culture(string culture)
    {
        // Declared before the host, so the culture is restored only after the host has been
        // disposed.
        using var cultured = new CultureScope(culture);
        using var host = Launch();

        new PrefsIntStorage<ResourceType>("resource_count")[ResourceType.GoldResource] = -1200;
        new PrefsIntStorage<string>()["location_id"] = 1;
        new PrefsFloatStorage<string>("user_data_float")["payments.sum"] = 4.99f;
        new PrefsTimeStorage<int>("due")[-3] = new DateTime(2026, 12, 20, 18, 53, 39, 900);

        // A key is the storage's name, an underscore, the item and another underscore, with T_ in
        // front for integers; a storage without a name therefore gives T__location_id_. The text
        // is read with no explicit save in between.
        Assert.Equal(
            """{"intValues":{"T_resource_count_GoldResource_":-1200,"T__location_id_":1},"""
            + """ "floatValues":{"user_data_float_payments.sum_":4.99},""".Trim()
            + """ "stringValues":{"due_-3_":"12/20/2026 18:53:39"},"deviceModel":"Headless","deviceId":"headless_2"}""".Trim(),
            Preferences.GetString(Key));
        // Times are kept to the whole second: the 900 milliseconds are cut off, not rounded up.
        Assert.Equal(new DateTime(2026, 12, 20, 18, 53, 39), new PrefsTimeStorage<int>("due")[-3]);
    }

    [Fact]
    public void A_document_written_by_hand_loads_whatever_its_letter_case_and_omissions()
    {
        _machine.Preferences.SetString(Key, """
            {
              "INTVALUES": { "T_token_Lives_": 7 }, "stringValues": { "_when_": "soon", "_none_": null },
              "floatValues": { "_sum_": "NaN", "_cost_": 1.5 }, "DeviceModel": "Phone", "deviceId": null
            }
            """);
        using var host = Launch();

        Assert.Equal(7, new PrefsIntStorage<ResourceType>("token")[ResourceType.Lives]);
        Assert.Equal(("Phone", "headless_2"), (StorageSynqProvider.Storage.deviceModel, StorageSynqProvider.Storage.deviceId));
        Assert.Equal((false, 1.5f), (new PrefsFloatStorage<string>().HasKey("sum"), new PrefsFloatStorage<string>()["cost"]));
        Assert.Equal("", new PrefsStringStorage<string>()["none"]);
        Assert.False(new PrefsFloatStorage<string>().HasKey("when"));
        Assert.Null(new PrefsTimeStorage<string>()["when"]);
        // The order is fixed too: the NaN is reported while the document loads, 'soon' only when
        // it is read as a time.
        Assert.Collection(host.Logged, entry => Assert.Contains("_sum_", entry.Text), entry => Assert.Contains("soon", entry.Text));
    }

    [Fact]
    public void A_number_that_is_not_finite_is_never_saved()
    {
        using var host = Launch();
        var floats = new PrefsFloatStorage<string>("yarn_nums");
        floats["score"] = 2;

        foreach (var number in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
            floats["score"] = number;
        // The missing sum reads as 0, and 0 plus NaN is NaN, so this write is refused as well and
        // makes the fourth warning.
        floats["sum"] += float.NaN;

        Assert.Equal((2, false), (floats["score"], floats.HasKey("sum")));
        Assert.Contains("""
            "floatValues":{"yarn_nums_score_":2},
            """.Trim(), Preferences.GetString(Key));
        Assert.Equal(4, host.Logged.Count(entry => entry.Type == LogType.Warning));
    }

    /// <summary>
    /// The cases are a text cut short, a value of the wrong type, a missing map and a bare null.
    /// With a good copy its 9 coins come back; without one the count starts at 0.
    /// </summary>
    [Theory]
    [InlineData("""{"intValues":{"T__coins_":""", true)]
    [InlineData("""{"intValues":{"T__coins_":"many"}}""", true)]
    [InlineData("""{"intValues":null}""", true)]
    [InlineData("null", false)]
    public void An_unreadable_document_is_kept_aside_for_the_last_good_one_or_a_fresh_one(string unreadable, bool hasGoodCopy)
    {
        var home = Directory.CreateTempSubdirectory();
        try
        {
            // The good text is flushed before the unreadable one is set, so that it becomes the
            // previous copy once disposal has written the second.
            using (var earlier = new PreferenceStore(new DataFolder(home.FullName), _machine.Clock))
            {
                earlier.SetString(Key, hasGoodCopy ? """{"intValues":{"T__coins_":9}}""" : "");
                earlier.Flush();
                earlier.SetString(Key, unreadable);
            }

            using var store = _machine.Preferences = new PreferenceStore(new DataFolder(home.FullName), _machine.Clock);
            // Both usings lie inside the try, so the host and then the store are closed before the
            // folder is deleted.
            using var host = Launch();

            Assert.Equal(hasGoodCopy ? 9 : 0, new PrefsIntStorage<string>()["coins"]);
            Assert.Equal(unreadable, Preferences.GetString(Key + ".damaged-1"));
            Assert.Single(host.TakeErrors());
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Here the value in the file is itself a number, an object or null, not a string that holds
    /// JSON. Even the object with 3 coins is not accepted: the 9 of the previous file count.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("""{"intValues":{"T__coins_":3}}""")]
    [InlineData("null")]
    public void A_document_that_is_not_a_text_is_kept_aside_as_an_unreadable_one(string odd)
    {
        var home = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(home.FullName, "preferences.previous.json"), """
                {"json.storage":"{\"intValues\":{\"T__coins_\":9}}"}
                """);
            // The value goes in without quotes, which is what makes it something other than a
            // text.
            File.WriteAllText(Path.Combine(home.FullName, "preferences.json"), $$"""{"json.storage":{{odd}}}""");

            using var store = _machine.Preferences = new PreferenceStore(new DataFolder(home.FullName), _machine.Clock);
            using var host = Launch();

            Assert.Equal(9, new PrefsIntStorage<string>()["coins"]);
            Assert.Equal(odd, Preferences.GetString(Key + ".damaged-1"));
            Assert.Single(host.TakeErrors());
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_replaced_document_takes_effect_at_once_and_leaves_device_values_alone()
    {
        using var host = Launch();
        var (ints, onDevice) = (new PrefsIntStorage<string>(), new PrefsIntDStorage<string>());
        (ints["coins"], onDevice["carpet"], onDevice["wall"]) = (1, 2, 3);
        var seen = 0;
        // Reading the coins inside the handler proves that the new document is in place before the
        // message goes out.
        Broker.Receive<StorageReplacedMessage>().Subscribe(_ => seen = ints["coins"]);

        var other = Storage.FromJson("""{"intValues":{"T__coins_":50,"T__wall_":8},"deviceId":"other_2"}""")!;
        StorageSynqProvider.FillPrefsFromStorage(other);

        // The device's carpet survives because the incoming document has none, while its wall of 3
        // gives way to the 8 that comes with the document. Storages created earlier see the new
        // values.
        Assert.Equal((50, 2, 8), (seen, onDevice["carpet"], onDevice["wall"]));
        Assert.Equal((false, true), (ints.HasKey("carpet"), onDevice.HasKey("carpet")));
        Assert.Contains("other_2", Preferences.GetString(Key));
    }

    private HeadlessHost Launch() => new(new TemplateCatalog(), _machine);

    private sealed class CultureScope : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor's body, so this holds the culture from
        /// before the switch.
        /// </summary>
        private readonly CultureInfo _before = CultureInfo.CurrentCulture;

        public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

        public void Dispose() => CultureInfo.CurrentCulture = _before;
    }
}
