namespace VelvetChair.Game.Flow;

/// <summary>A ring that shows a countdown over a client, a station or a machine.</summary>
public class RadialProgressBar : Component, IPressHandler
{
    public Image timer = null!;

    /// <summary>A second fill that follows the first.</summary>
    public Image? timer2;

    /// <summary>Holds the ring's contents, and is kept upright and unmirrored.</summary>
    public Node container = null!;

    public Image? icon;

    /// <summary>Fills up as time runs out, instead of emptying.</summary>
    public bool reverse;

    /// <summary>Played each time the ring appears.</summary>
    public Action? anim;

    public Signal<PointerEvent> onPointerDown { get; } = new();

    public virtual void SetFillBar(float value)
    {
        timer.Fill = reverse ? 1 - value : value;
        if (timer2 is { Node.IsLive: true })
            timer2.Fill = timer.Fill;
    }

    public void SetIcon(Sprite? sprite) => icon?.Sprite = sprite;

    public void SetBg(Sprite sprite) => timer.Sprite = sprite;

    public void SetReverse(bool value) => reverse = value;

    public void Activate() => anim?.Invoke();

    public virtual void OnPointerDown(PointerEvent pointer) => onPointerDown.Publish(pointer);

    protected override void OnEnable() => Activate();

    protected override void OnLateFrame()
    {
        var toWorld = Node.ToWorld;
        var mirror = toWorld.GetDeterminant() < 0 ? -1 : 1;
        container.LocalScale = new Vector2(mirror, 1);
        container.LocalRotation = mirror * float.RadiansToDegrees(MathF.Atan2(toWorld.M21, toWorld.M22));
    }
}
