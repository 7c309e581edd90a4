/*
 * Keeps scaled and unscaled time side by side; each Advance counts one frame and adds its deltas
 * to the two running totals.
 */
namespace VelvetChair.Engine.Services;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    // A stall must not cost the player their clients' patience.
    private const float LongestScaledFrame = 0.1f;

    public float Scale
    {
        get;
        set
        {
            field = value;
            // A pause takes hold within the current frame; any other scale waits for the next
            // Advance.
            if (value == 0)
                Delta = 0;
        }
    } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float elapsedSeconds)
    {
        Frame++;
        UnscaledDelta = elapsedSeconds;
        // Capped before scaling: 0.5 s at scale 2 gives 0.2, while UnscaledDelta stays 0.5.
        Delta = Math.Min(elapsedSeconds, LongestScaledFrame) * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
