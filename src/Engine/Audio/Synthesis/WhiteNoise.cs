namespace VelvetChair.Engine.Audio;

/// <summary>A repeatable stream of chance. Sound has its own so that it never draws on the generator that decides play.</summary>
internal sealed class WhiteNoise
{
    private uint _state = 0x9E3779B9;

    /// <summary>From -1 to 1.</summary>
    public float Next() => (NextShare() * 2) - 1;

    /// <summary>From 0 up to but not including 1.</summary>
    public float NextShare()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }
}
