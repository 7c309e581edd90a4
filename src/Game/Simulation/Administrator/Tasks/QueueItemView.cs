namespace VelvetChair.Game.Simulation;

/// <summary>The numbered pin over the place of a waiting task.</summary>
public sealed class QueueItemView : Component
{
    public Label text = null!;

    /// <summary>The task's position among the waiting ones, from 0; the pin counts from 1.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            text.Text = $"{value + 1}";
        }
    }
}
