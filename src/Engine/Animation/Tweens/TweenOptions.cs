namespace VelvetChair.Engine.Animation;

/// <summary>Settings that every kind of tween takes, chained after its creation.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Plays on through a pause. Inside a sequence, the sequence's setting counts.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Loop(int times = Tween.Forever)
        {
            tween.Loops = times;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>
        /// Sets what <see cref="Tween.Kill(object)"/> finds it by. It also ends with a node's or component's node.
        /// </summary>
        public T BoundTo(object target)
        {
            tween.Target = target;
            tween.Owner = target as Node ?? (target as Component)?.Node ?? tween.Owner;
            return tween;
        }
    }
}
