using System.Globalization;

namespace VelvetChair.Game.Frame;

/// <summary>
/// Writes the numbers that a player reads as amounts in the way of the current language: "1,250.5" in English,
/// "1 250,5" in Russian. Russian parts its thousands with a no-break space, so that a number never breaks across lines;
/// the narrow one would close up under the outline of the game's bold figures.
/// </summary>
public static class Amounts
{
    private static readonly NumberFormatInfo English = NumberFormatInfo.InvariantInfo;
    private static readonly NumberFormatInfo Russian = new() { NumberGroupSeparator = "\u00A0", NumberDecimalSeparator = "," };

    /// <summary>How the current language writes a number; a number written by <see cref="Of"/> reads back with it.</summary>
    public static NumberFormatInfo Format => LocalizationProvider.Language == DeviceLanguage.Russian ? Russian : English;

    /// <summary>An amount with its digits grouped, and at most two decimals.</summary>
    public static string Of(double amount) => amount.ToString("#,0.##", Format);

    /// <summary>
    /// The form of a counted word that goes with a number, from the forms that its text lists: "coin|coins" in English,
    /// "монета|монеты|монет" (one, a few, many) in Russian. A word with a single form stays as it is.
    /// </summary>
    public static string Counted(string forms, double count)
    {
        var choices = forms.Split('|');
        var form = LocalizationProvider.Language == DeviceLanguage.Russian ? RussianForm(count) : count == 1 ? 0 : 1;
        return choices[Math.Min(form, choices.Length - 1)];
    }

    // "1 монета, 3 монеты, 5 монет, 11 монет, 21 монета"; a fraction takes the second form: "1,5 монеты".
    private static int RussianForm(double count)
    {
        if (count != Math.Floor(count))
            return 1;
        var whole = (long)Math.Abs(count);
        return (whole % 10, whole % 100) switch
        {
            (1, not 11) => 0,
            ( >= 2 and <= 4, < 12 or > 14) => 1,
            _ => 2,
        };
    }
}
