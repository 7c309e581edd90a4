namespace VelvetChair.Engine.Animation;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>What an <see cref="Animator"/> runs, as its content file describes it.</summary>
public sealed class StateMachine : Asset
{
    /// <summary>Each starts at zero, or unset.</summary>
    public OrderedDictionary<string, ParameterKind> parameters = [];

    /// <summary>They run side by side, each on the puppet's track of the same number.</summary>
    public required LayerData[] layers;

    private readonly HashSet<Rig?> _soundRigs = [];

    /// <summary>Every name that leads nowhere. Clips are checked only against a given rig.</summary>
    public IEnumerable<ContentFault> Faults(Rig? rig) => layers.SelectMany(layer => FaultsOf(layer, rig));

    /// <summary>Throws if there are faults. Figures are made in mid-play, so each rig is looked at only once.</summary>
    internal void Check(Rig? rig)
    {
        lock (_soundRigs)
        {
            if (!_soundRigs.Contains(rig) && Faults(rig).ToList() is [_, ..] faults)
                throw new ContentException(faults);
            _soundRigs.Add(rig);
        }
    }

    private static IEnumerable<ContentFault> Unknown(string kind, object user, IEnumerable<string> names) =>
        names.Select(name => new ContentFault(Content.PlaceOf(user), $"there is no {kind} '{name}'"));

    private IEnumerable<ContentFault> FaultsOf(LayerData layer, Rig? rig)
    {
        List<ContentFault> faults = [];
        foreach (var transition in layer.transitions)
        {
            faults.AddRange(Unknown("state", transition, transition.from.Prepend(transition.to).Except(layer.states.Keys)));
            faults.AddRange(FaultsOf(transition.when));
        }

        foreach (var state in layer.states.Values)
        {
            faults.AddRange(state.variants.SelectMany(variant => FaultsOf(variant.when)));
            if (rig is not null)
                faults.AddRange(Unknown("clip", state, state.Clips.Except(rig.ClipNames)));
        }

        return faults;
    }

    private IEnumerable<ContentFault> FaultsOf(Condition condition) =>
        Unknown("parameter", condition, condition.Parameters.Except(parameters.Keys));
}

/// <summary>The states of one layer and the ways between them.</summary>
public sealed class LayerData
{
    /// <summary>The layer starts in the first.</summary>
    public required OrderedDictionary<string, StateData> states;

    /// <summary>The first one that is open is taken.</summary>
    public TransitionData[] transitions = [];
}

/// <summary>What a layer plays while it is in one state.</summary>
public sealed class StateData
{
    public string? clip;

    /// <summary>
    /// While one of these holds, the first that does plays in place of <see cref="clip"/>, without leaving the state.
    /// </summary>
    public ClipChoice[] variants = [];

    /// <summary>Seconds over which the pose eases into a clip of this state.</summary>
    public float fade = 0.15f;

    /// <summary>Seconds after which the state counts as ended; unless given, its clip's length.</summary>
    public float? length;

    internal IEnumerable<string> Clips => variants.Select(variant => variant.clip).Append(clip).OfType<string>();
}

/// <summary>A clip, and when to play it.</summary>
public sealed class ClipChoice
{
    public required string clip;
    public Condition when = Condition.Always;
}

/// <summary>A way into a state, and when it is open.</summary>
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
