namespace VelvetChair.Engine.Ui;

/// <summary>Fades or greys all that is on and below its node.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    public bool Grey { get; set; }

    /// <summary>When off, the pointer passes through all of it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
