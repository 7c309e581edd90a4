namespace VelvetChair.Engine.Animation;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>What an <see cref="Animator"/> runs, as its content file describes it.</summary>
public sealed class StateMachine : Asset
{
    /// <summary>Each starts at zero, or unset.</summary>
    public OrderedDictionary<string, ParameterKind> parameters = [];

    /// <summary>They run side by side, each on the puppet's track of the same number.</summary>
    public required LayerData[] layers;

    /// <summary>Every name that leads nowhere. Clips are checked only against a given rig.</summary>
    public IEnumerable<ContentFault> Faults(Rig? rig)
    {
        foreach (var layer in layers)
        {
            var choices = layer.states.Values.SelectMany(state => state.Choices).ToList();
            var conditions = layer.transitions.Select(transition => transition.when).Concat(choices.Select(choice => choice.when));
            var faults = Unknown("state", layer.transitions, transition => [transition.to, .. transition.from], layer.states.Keys)
                .Concat(Unknown("parameter", conditions, condition => condition.Parameters, parameters.Keys))
                .Concat(rig is null ? [] : Unknown("clip", layer.states.Values, state => state.Choices.Select(choice => choice.clip), rig.ClipNames));
            foreach (var fault in faults)
                yield return fault;
        }
    }

    private static IEnumerable<ContentFault> Unknown<T>(string kind, IEnumerable<T> users, Func<T, IEnumerable<string>> names, IEnumerable<string> known)
        where T : class =>
        users.SelectMany(user => names(user).Except(known).Select(name => new ContentFault(Content.PlaceOf(user), $"there is no {kind} '{name}'")));
}

public sealed class LayerData
{
    /// <summary>The layer starts in the first.</summary>
    public required OrderedDictionary<string, StateData> states;

    /// <summary>The first one that is open is taken.</summary>
    public TransitionData[] transitions = [];
}

public sealed class StateData
{
    public string? clip;

    /// <summary>While one of these holds, the first that does plays in place of <see cref="clip"/>, without leaving the state.</summary>
    public ClipChoice[] variants = [];

    /// <summary>Seconds over which the pose eases into a clip of this state.</summary>
    public float fade = 0.15f;

    /// <summary>Seconds after which the state counts as ended; unless given, its clip's length.</summary>
    public float? length;

    internal IEnumerable<ClipChoice> Choices => clip is null ? variants : [.. variants, new ClipChoice { clip = clip }];
}

public sealed class ClipChoice
{
    public required string clip;
    public Condition when = Condition.Always;
}

public sealed class TransitionData
{
    /// <summary>Empty for every state. Then only a trigger leads from a state back into itself.</summary>
    public string[] from = [];

    public required string to;

    /// <summary>The triggers it names are used up when the transition is taken.</summary>
    public Condition when = Condition.Always;

    /// <summary>Waits for the state to end.</summary>
    public bool atEnd;
}
