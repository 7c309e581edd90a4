namespace VelvetChair.Engine.Animation;

/// <summary>Tweens, waits and callbacks on one timeline. Unless bound otherwise, it ends with its first tween's node.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    internal Sequence()
    {
    }

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        Owner ??= tween.Owner;
        _entries.Add((time, tween));
        Duration = Math.Max(Duration, (float)(time + tween.TotalDuration));
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence().OnComplete(callback));

    private protected override void Show(float time, int loop)
    {
        // By index, and checking on the way: a callback may extend or kill the sequence.
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var (start, tween) = _entries[i];
            // Rounding must not leave a tween a hair short of its end when the next one begins.
            var isPast = time >= (float)(start + tween.TotalDuration);
            tween.Seek(isPast ? tween.TotalDuration + 1 : time - start);
        }
    }

    private protected override void RewindLoop()
    {
        foreach (var (_, tween) in _entries)
            tween.Rewind();
    }
}
