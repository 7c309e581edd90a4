/*
 * Gives static access to the preferences of whichever run is current. It holds no values itself:
 * reads and writes go straight to the store, which saves changes later on a timer's thread. Faults
 * from loading and saving queue up there until LogFaults passes them to the log.
 */
namespace VelvetChair.Engine.Storage;

/// <summary>The current run's <see cref="PreferenceStore"/>.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Platform.Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="PreferenceStore.GetPreviousString"/>
    public static string GetPreviousString(string key) => Store.GetPreviousString(key);

    /// <inheritdoc cref="PreferenceStore.GetNonText"/>
    public static string? GetNonText(string key) => Store.GetNonText(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static void Flush() => Store.Flush();

    /// <summary>
    /// Empties the queue on the caller's thread, so it has to be called repeatedly for later save
    /// faults to show up.
    /// </summary>
    internal static void LogFaults()
    {
        while (Store.TryTakeFault(out var fault))
        {
            if (fault.IsError)
                Log.Error(fault.Text);
            else
                Log.Warning(fault.Text);
        }
    }
}
