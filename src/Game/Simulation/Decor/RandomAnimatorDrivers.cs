namespace VelvetChair.Game.Simulation;

/// <summary>Pokes an animator again and again, after waits of a random whole number of seconds.</summary>
public abstract class RandomAnimatorDriver(string defaultKey) : Component
{
    public string key = defaultKey;
    public Animator animator = null!;
    public IntRange secondsRange;

    protected abstract void Poke();

    protected override void OnFirstFrame() => StartRoutine(Repeat());

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(secondsRange.Draw());
            Poke();
        }
    }
}

/// <summary>Fires a trigger now and then.</summary>
public sealed class RandomAnimatorTrigger() : RandomAnimatorDriver("Trigger")
{
    protected override void Poke() => animator.SetTrigger(key);
}

/// <summary>Sets a whole-number parameter at random now and then.</summary>
public sealed class RandomAnimatorValues() : RandomAnimatorDriver("Random")
{
    public IntRange valuesRange;

    protected override void Poke() => animator.SetInt(key, valuesRange.Draw());
}
