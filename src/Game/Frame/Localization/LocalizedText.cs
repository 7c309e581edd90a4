namespace VelvetChair.Game.Frame;

/// <summary>Keeps the text component on its node in the current language.</summary>
public abstract class LocalizedTextBase<T> : Component
    where T : Component
{
    /// <summary>Written directly, it shows on the first frame; <see cref="LocalizationKey"/> shows it at once.</summary>
    public string localizationKey = "";

    private string[]? _parameters;

    public T text => field ??= Node.Require<T>();

    public string LocalizationKey
    {
        get => localizationKey;
        set
        {
            localizationKey = value;
            Localize();
        }
    }

    public void SetParams(params string[] parameters)
    {
        _parameters = parameters;
        Localize();
    }

    protected abstract void SetText(string value);

    protected override void OnCreate() => LocalizationProvider.onLocalizationChanged += Localize;

    protected override void OnFirstFrame() => Localize();

    protected override void OnDestroy() => LocalizationProvider.onLocalizationChanged -= Localize;

    private void Localize() => SetText(_parameters is null
        ? localizationKey.Localize()
        : LocalizationProvider.GetText(localizationKey, [.. _parameters]));
}

/// <summary>A localized label. Labels understand the colour tag, so this serves plain and rich texts alike.</summary>
public sealed class LocalizedText : LocalizedTextBase<Label>
{
    protected override void SetText(string value) => text.Text = value;
}
