using System.Globalization;

namespace VelvetChair.Game.Frame;

/// <summary>A key space of the save document. It holds no values, so a replaced document takes effect at once.</summary>
public abstract class PrefsStorage<TItem, TValue>(string prefix, string postfix, TValue absent)
    where TItem : notnull
{
    // Some items are read every frame, and building a key allocates.
    private readonly Dictionary<TItem, string> _keys = [];

    protected abstract Dictionary<string, TValue> Values { get; }

    public TValue this[TItem item]
    {
        get => Read(KeyOf(item));
        set
        {
            var key = KeyOf(item);
            if (!IsStorable(key, value))
                return;
            Write(key, value);
            Broker.Publish(new PrefsChangedMessage<TValue>(key, value));
        }
    }

    /// <summary>Whether a value was ever stored for the item with this text.</summary>
    public virtual bool HasKey(string name) => Values.ContainsKey(Key(name));

    /// <summary>False for a value that the document cannot hold, which leaves the stored one as it was.</summary>
    protected virtual bool IsStorable(string key, TValue value) => true;

    protected virtual TValue Read(string key) => Values.GetValueOrDefault(key) ?? absent;

    protected virtual void Write(string key, TValue value) => Values[key] = value;

    protected string Key(string? name) => $"{prefix}_{name}_{postfix}";

    private string KeyOf(TItem item) =>
        _keys.TryGetValue(item, out var key) ? key : _keys[item] = Key(Convert.ToString(item, CultureInfo.InvariantCulture));
}

/// <summary>Integers of the save document.</summary>
public class PrefsIntStorage<T>(string prefix = "", string postfix = "") : PrefsStorage<T, int>("T_" + prefix, postfix, 0)
    where T : notnull
{
    protected override Dictionary<string, int> Values => StorageSynqProvider.Storage.intValues;
}

/// <summary>
/// Integers that stay on this device: written as plain preferences, though the document's own entry is read first.
/// </summary>
public sealed class PrefsIntDStorage<T>(string prefix = "", string postfix = "") : PrefsIntStorage<T>(prefix, postfix)
    where T : notnull
{
    public override bool HasKey(string name) => Preferences.HasKey(Key(name));

    protected override int Read(string key) => Values.TryGetValue(key, out var value) ? value : Preferences.GetInt(key);

    protected override void Write(string key, int value) => Preferences.SetInt(key, value);
}

/// <summary>Fractional numbers of the save document.</summary>
public sealed class PrefsFloatStorage<T>(string prefix = "") : PrefsStorage<T, float>(prefix, "", 0)
    where T : notnull
{
    protected override Dictionary<string, float> Values => StorageSynqProvider.Storage.floatValues;

    protected override bool IsStorable(string key, float value)
    {
        if (float.IsFinite(value))
            return true;
        Log.Warning($"{value} is not saved as {key}: the save holds finite numbers only.");
        return false;
    }
}

/// <summary>Texts of the save document.</summary>
public sealed class PrefsStringStorage<T>(string prefix = "") : PrefsStorage<T, string>(prefix, "", "")
    where T : notnull
{
    protected override Dictionary<string, string> Values => StorageSynqProvider.Storage.stringValues;
}
