namespace VelvetChair.Engine.Ui;

/// <summary>Confines its node's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float Radius { get; set; }
}
