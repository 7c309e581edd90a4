/*
 * Turns a number of seconds into localized hours, minutes and seconds. RunTimer drops the old
 * frame subscription and starts another, whose Tick subtracts unscaled time and writes the text
 * only when the whole second changes.
 */
using System.Globalization;

namespace VelvetChair.Game.Flow;

/// <summary>Counts real time down in the localized text on its node. It runs on past zero until its owner stops it.</summary>
public sealed class TimerText : Component
{
    private IDisposable? _countdown;
    private double _seconds;
    /// <summary>
    /// Null after a restart, so that the first tick writes even if the whole second equals the last
    /// one shown.
    /// </summary>
    private long? _shown;

    public LocalizedText localizedText => field ??= Node.Require<LocalizedText>();

    public void RunTimer(double seconds)
    {
        StopTimer();
        (_seconds, _shown) = (seconds, null);
        _countdown = Frames.Every.Subscribe(Tick);
    }

    public void StopTimer() => _countdown?.Dispose();

    protected override void OnDestroy() => StopTimer();

    private void Tick()
    {
        _seconds -= Time.UnscaledDelta;
        var whole = (long)_seconds;
        if (whole == _shown)
            return;

        _shown = whole;
        // 3725 gives 1, 2 and 5 under Time.Hours; 125 gives 2 and 5 under Time.Minutes.
        var (hours, minutes, seconds) = (whole / 3600, whole / 60 % 60, whole % 60);
        long[] parts = hours != 0 ? [hours, minutes, seconds] : [minutes, seconds];
        localizedText.localizationKey = hours != 0 ? "Time.Hours" : "Time.Minutes";
        localizedText.SetParams(Array.ConvertAll(parts, part => part.ToString(CultureInfo.InvariantCulture)));
    }
}
