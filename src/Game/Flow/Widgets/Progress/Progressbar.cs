namespace VelvetChair.Game.Flow;

/// <summary>A bar with a "value/maximum" text. With a maximum of zero it is empty.</summary>
public sealed class Progressbar : Component
{
    public Image progress = null!;
    public Label progressText = null!;

    private int _value;
    private int _max;

    /// <summary>The text shows its whole part; the fill follows the fraction too.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = (int)value;
            SetProgress(Share(value, _max));
        }
    }

    public int Max
    {
        get => _max;
        set => SetProgress(_value, value);
    }

    public void SetProgress(float partialValue) => Draw(_value, _max, partialValue);

    /// <summary>Shows these numbers without changing <see cref="Value"/>.</summary>
    public void SetProgress(float currentValue, float maxValue)
    {
        _max = (int)maxValue;
        Draw(currentValue, maxValue, Share(currentValue, maxValue));
    }

    private static float Share(float value, float max) => max == 0 ? 0 : value / max;

    private void Draw(float value, float max, float fill)
    {
        progressText.Text = $"{Amounts.Of(Math.Truncate(value))}/{Amounts.Of(max)}";
        progress.Fill = fill;
    }
}
