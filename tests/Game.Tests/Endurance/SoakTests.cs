namespace VelvetChair.Game.Tests;

public sealed class SoakTests
{
    // Widen these to hunt: a seed always plays the same way.
    private const int Rounds = 6;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    // The host throws at the first logged error.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_clicks_quits_and_clock_jumps_never_keep_a_player_from_the_next_level(int seed)
    {
        using var soak = new Soak(seed);
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                soak.Wander(mostMoves: 100);
                soak.Recover();
            }
            soak.CheckRecords();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"Seed {seed}, after:\n{soak.LastMoves}", fault);
        }
    }
}
