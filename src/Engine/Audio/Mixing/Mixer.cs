using System.Threading;

namespace VelvetChair.Engine.Audio;

/// <summary>
/// Sums the playing voices. The game starts and stops them on its thread while the device pulls samples on its own.
/// </summary>
internal sealed class Mixer
{
    /// <summary>The most one-shots that sound at once. Loops are not counted, and never give way.</summary>
    private const int VoiceLimit = 24;

    private const int VoicesPerSound = 4;

    /// <summary>The same cue again within these seconds would only make the first one louder.</summary>
    private const float Doubling = 0.04f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly BusGain[] _buses = [.. Enum.GetValues<AudioBus>().Select(_ => new BusGain())];
    private readonly Limiter _limiter = new();
    private readonly WhiteNoise _chance = new();

    /// <summary>Fills the buffer with the next stereo frames, left first, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, _buses[(int)voice.Sound.Recipe.bus]);

            _voices.RemoveAll(static voice => voice.IsOver);
            foreach (var bus in _buses)
                bus.Advance(output.Length / AudioClip.Channels);

            _limiter.Apply(output);
        }
    }

    public void PlayOnce(Sound sound, float pan)
    {
        lock (_lock)
        {
            var cues = _voices.FindAll(static voice => !voice.Loops && !voice.IsFadingOut);
            var same = cues.FindAll(voice => voice.Sound == sound);
            if (same is [.., { Age: < Doubling }])
                return;

            var oldest = same.Count >= VoicesPerSound ? same[0] : cues.Count >= VoiceLimit ? cues[0] : null;
            oldest?.FadeOut(Voice.Cut);
            _voices.Add(new Voice(sound, pan, MathF.Pow(2, sound.Recipe.variation * _chance.Next() / 12)));
        }
    }

    /// <summary>A voice that is still fading out is taken up again where it is, rather than doubled.</summary>
    public Voice Start(Sound sound, Voice? earlier)
    {
        lock (_lock)
        {
            if (earlier is { IsOver: false })
            {
                earlier.FadeIn();
                return earlier;
            }

            _voices.Add(new Voice(sound, pan: 0, speed: 1));
            return _voices[^1];
        }
    }

    public void Stop(Voice voice)
    {
        lock (_lock)
        {
            voice.FadeOut(voice.Sound.Recipe.fade);
        }
    }

    public void SetMuted(AudioBus bus, bool muted)
    {
        lock (_lock)
        {
            _buses[(int)bus].IsMuted = muted;

            // With nothing heard on the bus yet there is nothing to fade, and a fade would let the first moment through.
            if (!_voices.Exists(voice => voice.Sound.Recipe.bus == bus && voice.Age > 0))
                _buses[(int)bus].Settle();
        }
    }
}
