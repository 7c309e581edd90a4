using System.Globalization;

namespace VelvetChair.Engine.Animation;

/// <summary>Tests of an animator's parameters that must all hold, such as "moving and not tired and y > 0.5".</summary>
public sealed class Condition : IFromText<Condition>
{
    private readonly Test[] _tests;
    private (OrderedDictionary<string, ParameterKind>? Parameters, int[] Places) _places = (null, []);

    private Condition(Test[] tests) => _tests = tests;

    public static Condition Always { get; } = new([]);

    internal IEnumerable<string> Parameters => _tests.Select(test => test.Parameter);

    public static Condition FromText(string text) => new(Array.ConvertAll(text.Split(" and "), ParseTest));

    internal bool Holds(Animator animator)
    {
        // Always is shared by every machine: finding its (no) parameters for each in turn would cost every frame.
        if (_tests.Length == 0)
            return true;

        var places = PlacesIn(animator.Parameters);
        for (var i = 0; i < _tests.Length; i++)
        {
            var (_, relation, number) = _tests[i];
            var value = animator.ValueAt(places[i]);
            if (!(relation switch { '<' => value < number, '>' => value > number, '=' => value == number, _ => value != number }))
                return false;
        }

        return true;
    }

    /// <summary>Resets the triggers among its parameters, and tells whether there were any.</summary>
    internal bool UseTriggers(Animator animator)
    {
        var used = false;
        foreach (var test in _tests)
            used |= animator.ResetTrigger(test.Parameter);
        return used;
    }

    // Tested every frame: the parameters are found by name only when another machine's animator asks. No lambda here,
    // since one that captures the parameters would be allocated on every call, found or not.
    private int[] PlacesIn(OrderedDictionary<string, ParameterKind> parameters)
    {
        if (_places.Parameters == parameters)
            return _places.Places;

        var places = new int[_tests.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = parameters.IndexOf(_tests[i].Parameter);
        _places = (parameters, places);
        return places;
    }

    private static Test ParseTest(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] => new(name, '!', 0),
        ["not", var name] => new(name, '=', 0),
        [var name, ("<" or ">" or "==" or "!=") and var relation, var number] =>
            new(name, relation[0], float.Parse(number, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"'{text}' is not a condition"),
    };

    private readonly record struct Test(string Parameter, char Relation, float Number);
}
