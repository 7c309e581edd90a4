namespace VelvetChair.Game.Frame;

/// <summary>Lets a key be localized where it stands.</summary>
public static class LocalizationExtension
{
    public static string Localize(this string key) => LocalizationProvider.GetText(key);
}
