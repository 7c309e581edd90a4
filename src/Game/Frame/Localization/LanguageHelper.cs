using System.Globalization;

namespace VelvetChair.Game.Frame;

/// <summary>Languages to and from their codes and names.</summary>
public static class LanguageHelper
{
    // In the order of DeviceLanguage.
    private static readonly string[] Codes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
    ];

    public static string ToIso(this DeviceLanguage language) => Codes.ElementAtOrDefault((int)language) ?? "EN";

    /// <summary>The English name of a culture's language: "Russian" of "Russian (Kazakhstan)".</summary>
    public static string NameOf(CultureInfo culture) => culture.EnglishName.Split(' ')[0];

    /// <summary>The language spelled exactly so, or null.</summary>
    public static DeviceLanguage? FromName(string name) =>
        Enum.IsDefined(typeof(DeviceLanguage), name) ? Enum.Parse<DeviceLanguage>(name) : null;
}
