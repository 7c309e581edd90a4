namespace VelvetChair.Engine.Audio;

/// <summary>A small, soft room for one channel: damped echoes side by side, smeared by two all-pass stages.</summary>
internal sealed class Reverb(int channel)
{
    /// <summary>The seconds after which the room is silent.</summary>
    public const float Tail = 1.6f;

    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;

    // Lengths with no common factor, and others for each ear, so that the echoes neither ring nor sit in the middle.
    private readonly Echo[] _echoes =
        [.. new[] { 811, 877, 947, 1021, 1103, 1181 }.Select(length => new Echo(length + (channel * 18)))];
    private readonly Echo[] _smears = [new(401 + (channel * 18)), new(163 + (channel * 10))];
    private float _bass;

    public float Pass(float input)
    {
        // Bass stays dry: in the room it only turns to mud.
        _bass += 0.05f * (input - _bass);
        float output = 0;
        foreach (var echo in _echoes)
            output += echo.Comb(input - _bass);

        foreach (var smear in _smears)
            output = smear.AllPass(output);

        return output * 0.4f;
    }

    private sealed class Echo(int length)
    {
        // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
        private const float Floor = 1e-18f;

        private readonly float[] _line = new float[length];
        private int _place;
        private float _damped;

        public float Comb(float input)
        {
            var delayed = _line[_place];
            _damped = delayed + (Damping * (_damped - delayed));
            Push(input + (Feedback * _damped));
            return delayed;
        }

        public float AllPass(float input)
        {
            var delayed = _line[_place];
            var stored = input + (0.5f * delayed);
            Push(stored);
            return delayed - (0.5f * stored);
        }

        private void Push(float value)
        {
            _line[_place] = value + Floor;
            _place = _place + 1 == _line.Length ? 0 : _place + 1;
        }
    }
}
