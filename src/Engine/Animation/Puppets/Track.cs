/*
 * Plays one motion on a pose of channel values. Start snapshots the current pose and notes which
 * channels to fade, Advance moves the clock, and Apply writes the motion's values and blends the
 * noted channels out of the snapshot until the fade has run down.
 */
namespace VelvetChair.Engine.Animation;

/// <summary>One clip playing on a puppet, easing out of the pose in which it found the puppet.</summary>
internal sealed class Track(Rig rig)
{
    // Parts cannot be blended, so these leave out the channels that hold them.
    private readonly float[] _fadeFrom = new float[rig.PartChannel(0)];
    private readonly bool[] _isFading = new bool[rig.PartChannel(0)];
    private Motion? _motion;
    private float _time;
    private float _fade;
    private float _fadeLeft;

    public string? Clip { get; private set; }

    public void Start(string? clip, float fade, float[] pose)
    {
        // Marks of an unfinished fade stay, as those channels may still be short of their goal.
        if (_fadeLeft <= 0)
            Array.Clear(_isFading);
        // The old and the new motion's channels both fade: those that only the old one moved ease
        // back to what Apply is given.
        MarkFading();
        _motion = clip is null ? null : rig.Motions[clip];
        MarkFading();
        pose.AsSpan(0, _fadeFrom.Length).CopyTo(_fadeFrom);
        (Clip, _time, _fade, _fadeLeft) = (clip, 0, fade, fade);
    }

    public void Advance(float seconds)
    {
        _fadeLeft -= seconds;
        if (_motion is not null)
            _time = _motion.Loops ? (_time + seconds) % _motion.Length : Math.Min(_time + seconds, _motion.Length);
    }

    public void Apply(float[] pose)
    {
        foreach (var curve in _motion?.Curves ?? [])
            pose[curve.Channel] = curve.At(_time);
        if (_fadeLeft <= 0)
            return;

        // With 0.1 left of a 0.4 fade, progress is 0.75 and the weight about 0.85.
        var weight = Ease.InOutSine.Apply(1 - _fadeLeft / _fade);
        for (var channel = 0; channel < _isFading.Length; channel++)
        {
            if (_isFading[channel])
                pose[channel] = float.Lerp(_fadeFrom[channel], pose[channel], weight);
        }
    }

    private void MarkFading()
    {
        foreach (var curve in _motion?.Curves ?? [])
        {
            if (curve.Channel < _isFading.Length)
                _isFading[curve.Channel] = true;
        }
    }
}
