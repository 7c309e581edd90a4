namespace VelvetChair.Game.Flow;

/// <summary>A slider with a "value/maximum" label, which shows the value even where the slider clamps it.</summary>
public sealed class LabeledSlider : Component
{
    public Slider slider = null!;
    public Label current = null!;

    public float Value
    {
        get;
        set
        {
            field = slider.Value = value;
            UpdateLabel();
        }
    }

    public float Max
    {
        get => slider.MaxValue;
        set
        {
            slider.MaxValue = value;
            UpdateLabel();
        }
    }

    public static LabeledSlider operator +(LabeledSlider slider, int amount)
    {
        slider.Value += amount;
        return slider;
    }

    private void UpdateLabel() =>
        current.Text = $"{Amounts.Of(Math.Round(Value, MidpointRounding.AwayFromZero))}/{Amounts.Of(Max)}";
}
