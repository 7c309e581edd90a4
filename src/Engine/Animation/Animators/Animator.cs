namespace VelvetChair.Engine.Animation;

/// <summary>
/// Runs a state machine and plays its clips on a puppet. States change in the animators' turn of the frame, never inside the
/// call that sets a parameter. Parameters that the machine does not declare are ignored. Switched off, it forgets everything.
/// </summary>
public sealed class Animator : Component
{
    private readonly StateMachine _machine;
    private readonly float[] _values;
    private readonly AnimatorLayer[] _layers;
    private readonly List<(string State, StateBehaviour Behaviour)> _behaviours = [];

    public Animator(string path, Puppet? puppet = null) : this(Content.Load<StateMachine>(path), puppet)
    {
    }

    public Animator(StateMachine machine, Puppet? puppet = null)
    {
        machine.Check(puppet?.Rig);
        _machine = machine;
        _values = new float[machine.parameters.Count];
        _layers = [.. machine.layers.Select((layer, track) => new AnimatorLayer(this, layer, track))];
        Puppet = puppet;
    }

    public Puppet? Puppet { get; }

    /// <summary>How many times faster than the clock its states and its puppet's clips run.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            Puppet?.Speed = value;
        }
    } = 1;

    /// <summary>Clips to play in place of those that the machine names.</summary>
    public IReadOnlyDictionary<string, string>? Overrides { get; set; }

    /// <summary>The first layer's state; null until the first frame.</summary>
    public string? State => _layers[0].State;

    /// <summary>Attaches a behaviour to a state, before the animator is live.</summary>
    public Animator With(string state, StateBehaviour behaviour)
    {
        LayerOf(state);
        behaviour.Animator = this;
        _behaviours.Add((state, behaviour));
        return this;
    }

    public IEnumerable<T> GetBehaviours<T>() => _behaviours.Select(entry => entry.Behaviour).Distinct().OfType<T>();

    internal OrderedDictionary<string, ParameterKind> Parameters => _machine.parameters;

    public float GetFloat(string name) => ValueAt(_machine.parameters.IndexOf(name));

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (_machine.parameters.IndexOf(name) is >= 0 and var index)
            _values[index] = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The value of the parameter at this place among the machine's, or 0 for one that it does not declare.</summary>
    internal float ValueAt(int place) => place >= 0 ? _values[place] : 0;

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    /// <returns>Whether it is a trigger and was set.</returns>
    public bool ResetTrigger(string name)
    {
        var wasSet = _machine.parameters.GetValueOrDefault(name) == ParameterKind.Trigger && GetBool(name);
        if (wasSet)
            SetFloat(name, 0);
        return wasSet;
    }

    /// <summary>Jumps to a state, in whichever layer has it.</summary>
    public void Play(string state) => LayerOf(state).Request(state);

    internal void Notify(string state, Action<StateBehaviour> callback)
    {
        foreach (var (owner, behaviour) in _behaviours)
        {
            if (owner == state)
                Log.Guard(behaviour, callback);
        }
    }

    protected override void OnCreate()
    {
        foreach (var behaviour in GetBehaviours<StateBehaviour>())
            behaviour.OnCreate();
    }

    protected override void OnAnimate()
    {
        var seconds = (Puppet is { Unscaled: true } ? Time.UnscaledDelta : Time.Delta) * Speed;
        for (var i = 0; i < _layers.Length && IsRunning; i++)
            _layers[i].Advance(seconds);
    }

    protected override void OnDisable()
    {
        foreach (var layer in _layers)
            layer.Leave();
        Array.Clear(_values);
    }

    private AnimatorLayer LayerOf(string state) =>
        Array.Find(_layers, layer => layer.Has(state))
        ?? throw new ContentException($"'{_machine.AssetPath}' has no state '{state}'");
}
