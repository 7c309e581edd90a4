/*
 * Keeps its state in one object from Runtime.Local, which the members reach through Current. The
 * first access of any kind, even subscribing to the event, loads the tables and then picks the
 * language. Choosing a language stores it in the save document and tells the subscribers, who
 * fetch their texts again.
 */
using System.Globalization;

namespace VelvetChair.Game.Frame;

/// <summary>The current language and its texts. A missing text reads as its key, with a warning.</summary>
public static class LocalizationProvider
{
    private const string LanguageItem = "current.language";

    public static event Action onLocalizationChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static DeviceLanguage Language
    {
        get => Current.Language;
        set
        {
            // The event comes last, so that handlers already read texts in the new language. It is
            // raised even when the value is the same as before.
            var state = Current;
            state.Language = value;
            state.Stored[LanguageItem] = value.ToString();
            state.Changed?.Invoke();
        }
    }

    private static State Current
    {
        get
        {
            var state = Runtime.Local<State>();
            if (!state.Started)
            {
                // Set before the two calls, because both read Current again and would otherwise
                // start over without end. The tables come first, since the choice of language
                // checks them.
                state.Started = true;
                ParseLocalizations();
                SetDefaultLanguage();
            }

            return state;
        }
    }

    public static IEnumerable<DeviceLanguage> GetAvaliableLanguages() => Current.Tables.Languages.Keys;

    public static string GetText(string? key) => GetText(key, Language);

    /// <summary>
    /// Arguments are written in the invariant way whatever the language: 250.5 stays "250.5" in
    /// Russian too. When the text is missing, the key itself serves as the format.
    /// </summary>
    public static string GetText(string? key, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), arguments);

    public static string GetText(string? key, DeviceLanguage language)
    {
        // No key is no fault: it gives an empty text without a warning.
        if (string.IsNullOrEmpty(key))
            return "";
        if (!Current.Tables.Languages.TryGetValue(language, out var table))
            Log.Warning($"Language key not found: {language}");
        else if (!table.TryGetValue(key, out var text))
            Log.Warning($"Translation not found: {language} {key}");
        else if (text.Length == 0)
            Log.Warning($"Translation text is empty: {language} {key}");
        else
            return text;
        return key;
    }

    public static void ParseLocalizations()
    {
        var tables = Current.Tables = LocalizationTables.Load();
        // A repeated key raises the same fault once per language column, so equal ones are dropped
        // before logging.
        foreach (var fault in tables.Faults.Distinct())
            Log.Error(fault.ToString());
    }

    /// <summary>The stored choice; without one, the device's language if it has a table, else English.</summary>
    public static void SetDefaultLanguage()
    {
        var name = Current.Stored[LanguageItem];
        var stored = WithTable(name);
        if (stored is null && name.Length > 0)
            Log.Warning($"The stored language \"{name}\" is unknown; the default one is used.");
        // Assigned through the property, so a default is stored as well and counts as the stored
        // choice in the next run.
        Language = stored ?? WithTable(LanguageHelper.NameOf(Application.Device.Culture)) ?? DeviceLanguage.English;
    }

    /// <summary>
    /// Null both for a name that is no language and for a language that has no table.
    /// </summary>
    private static DeviceLanguage? WithTable(string name) =>
        LanguageHelper.FromName(name) is { } language && Current.Tables.Languages.ContainsKey(language) ? language : null;

    private sealed class State
    {
        public readonly PrefsStringStorage<string> Stored = new();
        public LocalizationTables Tables = new();
        public DeviceLanguage Language = DeviceLanguage.English;
        public Action? Changed;
        public bool Started;
    }
}
