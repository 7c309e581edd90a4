/*
 * Checks the size, the direction and the length of a picture shake by stepping it frame by frame.
 */
namespace VelvetChair.Engine.Tests;

public sealed class PictureShakeTests
{
    [Fact]
    public void A_shake_is_slight_goes_both_ways_and_is_not_prolonged()
    {
        using var stage = new Stage();
        var shake = new PictureShake();
        shake.Start();

        var shifts = Advance(frames: 12);
        // Started again while it runs, the shake must still be over after 7 more frames, 19 in
        // all.
        shake.Start();
        Advance(frames: 7);

        Assert.InRange(shifts.Max(), 1, 3);
        Assert.InRange(shifts.Min(), -3, -1);
        Assert.All(Advance(frames: 30), shift => Assert.Equal(0, shift));

        // The spread runs the lazy query at once, so the shake moves on during the call.
        float[] Advance(int frames) => [.. Enumerable.Range(0, frames).Select(_ => shake.Advance(HeadlessHost.FrameTime))];
    }
}
