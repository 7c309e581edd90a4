/*
 * Checks the state machine of an Animator against small machines written in YAML. The constructor
 * puts a Frog animator on a stage with a listener on each state and runs one step, so every test
 * begins in idle with "+idle" already heard. Tests then set parameters, let time pass, and compare
 * the current state or the shared list of entries and exits.
 */
namespace VelvetChair.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Shared by the three listeners, so it holds the order of events across states and not only
    /// within one.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly Animator _animator;
    /// <summary>
    /// Field initialisers run before the constructor's body, so these files are in place when it
    /// reads FrogStates.
    /// </summary>
    private readonly Stage _stage = new(
        ("Frog.yaml", "clips: { sit: {}, doze: {}, hop: { length: 0.5 }, leap: { length: 2 }, swim: {} }"),
        ("FrogStates.yaml", """
            parameters: { tiredness: Float, wet: Bool, jump: Trigger }
            layers:
              - states:
                  idle: { clip: sit, variants: [{ clip: doze, when: tiredness > 0.5 }] }
                  jump: { clip: hop }
                  swim: { clip: swim }
                transitions:
                  - { from: [idle], to: jump, when: jump and not wet }
                  - { from: [jump], to: idle, atEnd: true }
                  - { to: swim, when: wet }
                  - { from: [swim], to: idle, when: not wet }
            """),
        ("Still.yaml", "layers: [{ states: { idle: { clip: sit } }, transitions: [{ to: idle }] }]"),
        ("Calm.yaml", "parameters: { wet: Bool }\nlayers: [{ states: { idle: { clip: sit } }, transitions: [{ to: idle }] }]"),
        ("Broken.yaml", "layers: [{ states: { idle: { clip: fly } }, transitions: [{ to: sleep, when: night }] }]"));

    public AnimatorTests()
    {
        _animator = new Animator("FrogStates", new Puppet("Frog"));
        foreach (var state in new[] { "idle", "jump", "swim" })
            _animator.With(state, new Listener(state, _heard));
        Stage.Put(_animator);
        _stage.Step();
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// While wet, only the way to swim is open, so the jump trigger is kept. Dry again, the frog
    /// passes through idle, jumps once, and stays in idle because the trigger is spent.
    /// </summary>
    [Fact]
    public void A_trigger_waits_for_a_transition_that_uses_it_and_counts_once()
    {
        _animator.SetBool("wet", true);
        _animator.SetTrigger("jump");
        _stage.Run(1);
        _animator.SetBool("wet", false);
        _stage.Run(2);

        Assert.Equal("+idle -idle +swim -swim +idle -idle +jump -jump +idle", string.Join(' ', _heard));
    }

    [Fact]
    public void A_variant_changes_the_clip_without_leaving_the_state()
    {
        _animator.SetFloat("tiredness", 0.6f);
        _stage.Step();

        Assert.Equal("doze", _animator.Puppet!.ClipOn(0));
        Assert.Equal(["+idle"], _heard);
    }

    [Fact]
    public void A_state_lasts_as_long_as_the_clip_that_really_plays_in_scaled_time()
    {
        // The override makes the jump last 2 seconds instead of 0.5. The second run adds nothing
        // to the 1.9 already played, as time stands still; the last 0.2 brings it to 2.1 and ends
        // the state.
        _animator.Overrides = new Dictionary<string, string> { ["hop"] = "leap" };
        _animator.SetTrigger("jump");
        _stage.Run(1.9f);
        Time.Scale = 0;
        _stage.Run(1);
        Assert.Equal("jump", _animator.State);

        Time.Scale = 1;
        _stage.Run(0.2f);
        Assert.Equal("idle", _animator.State);
    }

    /// <summary>
    /// Neither parameter outlives the switch: a kept "wet" would add another swim to the list, a
    /// kept trigger a jump.
    /// </summary>
    [Fact]
    public void Switched_off_and_on_it_starts_afresh()
    {
        _animator.SetBool("wet", true);
        _animator.SetTrigger("jump");
        _stage.Step();
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        _stage.Run(1);

        Assert.Equal("+idle -idle +swim -swim +idle", string.Join(' ', _heard));
    }

    [Fact]
    public void Switched_off_by_leaving_a_state_it_enters_no_other()
    {
        // The exit is heard once, although the animator is switched off in the middle of it, and
        // swim is not entered.
        _animator.With("idle", new SwitchesOff());
        _animator.SetBool("wet", true);
        _stage.Step();

        Assert.Null(_animator.State);
        Assert.Equal(["+idle", "-idle"], _heard);
    }

    [Fact]
    public void Animators_of_different_machines_side_by_side_allocate_nothing_in_a_frame()
    {
        Stage.Put(new Animator("Still", new Puppet("Frog")));
        Stage.Put(new Animator("Calm", new Puppet("Frog")));
        // Lets the first frames do their one-time work before the count begins.
        _stage.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The three are the clip fly, the state sleep and the parameter night.
    /// </summary>
    [Fact]
    public void Unknown_states_parameters_and_clips_are_all_reported() =>
        Assert.Equal(3, Assert.Throws<ContentException>(() => new Animator("Broken", new Puppet("Frog"))).Faults.Count);

    private sealed class SwitchesOff : StateBehaviour
    {
        protected internal override void OnExit() => Animator.Node.Active = false;
    }

    private sealed class Listener(string state, List<string> heard) : StateBehaviour
    {
        protected internal override void OnEnter() => heard.Add($"+{state}");

        protected internal override void OnExit() => heard.Add($"-{state}");
    }
}
