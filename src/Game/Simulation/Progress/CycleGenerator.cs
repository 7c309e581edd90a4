namespace VelvetChair.Game.Simulation;

/// <summary>Knuth's subtractive generator. It has its own code so that a save replays the same levels on every runtime.</summary>
public sealed class CycleGenerator
{
    private const int Modulus = int.MaxValue;
    private const int Size = 55;

    private readonly int[] _state = new int[Size + 1];
    private int _first;
    private int _second = 21;

    public CycleGenerator(int seed)
    {
        var previous = 161803398 - (seed == int.MinValue ? Modulus : Math.Abs(seed));
        _state[Size] = previous;
        var next = 1;
        for (var k = 1; k < Size; k++)
        {
            var position = 21 * k % Size;
            _state[position] = next;
            next = Wrap(previous - next);
            previous = _state[position];
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var k = 1; k <= Size; k++)
                _state[k] = Wrap(_state[k] - _state[1 + ((k + 30) % Size)]);
        }
    }

    /// <summary>An index from 0 up to, but excluding, <paramref name="count"/>.</summary>
    public int NextIndex(int count)
    {
        _first = (_first % Size) + 1;
        _second = (_second % Size) + 1;
        var raw = _state[_first] - _state[_second];
        raw = Wrap(raw == Modulus ? Modulus - 1 : raw);
        _state[_first] = raw;
        return (int)(raw * (1.0 / Modulus) * count);
    }

    private static int Wrap(int value) => value < 0 ? value + Modulus : value;
}
