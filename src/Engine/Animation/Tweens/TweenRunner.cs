/*
 * Holds the tweens that add themselves on creation and moves each on by its scaled or unscaled
 * time step, until it has ended or a sequence has taken it over.
 */
namespace VelvetChair.Engine.Animation;

/// <summary>Advances the tweens of a run, in the order of their creation.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Advance()
    {
        // The count is taken first, so tweens made by a callback wait for the next round.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    private static void Advance(Tween tween)
    {
        var seconds = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (tween.IsNested || seconds == 0)
            return;

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Killed, so that it does not throw again at each step.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
