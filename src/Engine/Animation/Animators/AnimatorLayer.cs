/*
 * Advance moves the layer on by one frame: it enters a requested or first state, follows open
 * transitions, then changes the clip if the variants now choose another. Enter always goes through
 * Leave, so the old state's OnExit comes before the new one's OnEnter. Behaviours run in the
 * middle of these steps and may switch the animator off, which sets State to null.
 */
namespace VelvetChair.Engine.Animation;

/// <summary>One running layer of an animator: its current state, and the clip that this puts on its track.</summary>
internal sealed class AnimatorLayer(Animator animator, LayerData data, int track)
{
    /// <summary>Passing states take no frame of their own, but a circle of open transitions must not hang the game.</summary>
    private const int MaxTransitionsPerFrame = 4;

    private string? _requested;
    private string? _clip;
    private float _time;

    /// <summary>Null until the first frame.</summary>
    public string? State { get; private set; }

    public bool Has(string state) => data.states.ContainsKey(state);

    /// <summary>
    /// Only stored until the next Advance; a later request replaces an earlier one.
    /// </summary>
    public void Request(string state) => _requested = state;

    public void Advance(float seconds)
    {
        _time += seconds;
        if (_requested is not null || State is null)
        {
            (var first, _requested) = (_requested ?? data.states.GetAt(0).Key, null);
            Enter(first, fade: 0);
        }

        for (var i = 0; i < MaxTransitionsPerFrame && State is not null && TakeTransition(State) is { } next; i++)
            Enter(next, data.states[next].fade);

        // A behaviour may have switched the animator off.
        if (State is null)
            return;

        var state = data.states[State];
        // A change of variant or override swaps the clip but keeps _time, with no exit or enter.
        if (ChooseClip(state) != _clip)
            PlayClip(state, state.fade);
        animator.Notify(State, static behaviour => behaviour.OnStay());
    }

    /// <summary>
    /// State is cleared before OnExit runs, so a nested call cannot exit the same state twice.
    /// </summary>
    public void Leave()
    {
        (var left, State) = (State, null);
        if (left is not null)
            animator.Notify(left, static behaviour => behaviour.OnExit());
    }

    private string? TakeTransition(string current)
    {
        foreach (var transition in data.transitions)
        {
            var fromAny = transition.from.Length == 0;
            var isOpen = (fromAny || Array.IndexOf(transition.from, current) >= 0)
                && (!transition.atEnd || _time >= Length(data.states[current]))
                && transition.when.Holds(animator);
            // UseTriggers comes first because it also resets the triggers. Without one, a from-any
            // transition into the current state is refused, or it would restart the state again
            // and again.
            if (isOpen && (transition.when.UseTriggers(animator) || !fromAny || transition.to != current))
                return transition.to;
        }

        return null;
    }

    /// <summary>
    /// With neither a length nor a playing clip this is 0, so atEnd holds at once.
    /// </summary>
    private float Length(StateData state) =>
        state.length ?? (_clip is null ? 0 : animator.Puppet?.Rig.Motions[_clip].Length ?? 0);

    private void Enter(string name, float fade)
    {
        Leave();
        if (!animator.IsRunning)
            return;

        (State, _time) = (name, 0);
        PlayClip(data.states[name], fade);
        animator.Notify(name, static behaviour => behaviour.OnEnter());
    }

    private void PlayClip(StateData state, float fade)
    {
        _clip = ChooseClip(state);
        animator.Puppet?.Play(_clip, track, fade);
    }

    private string? ChooseClip(StateData state)
    {
        var clip = state.clip;
        foreach (var variant in state.variants)
        {
            if (variant.when.Holds(animator))
            {
                clip = variant.clip;
                break;
            }
        }

        return clip is null ? null : animator.Overrides?.GetValueOrDefault(clip) ?? clip;
    }
}
