namespace VelvetChair.Engine.Animation;

/// <summary>The curves of a change: "In" starts gently, "Out" ends gently. <see cref="Easing"/> relies on this order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
