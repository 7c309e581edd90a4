/*
 * Checks which videos pay out and which messages they send, with a video service driven by the
 * test's clock. A reward needs its own video to run to the end.
 */
namespace VelvetChair.Game.Tests;

public sealed class VideoTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_rewards_and_only_its_own_feature()
    {
        using var run = new EconomyRun();
        List<string> rewards = [];
        run.Videos.DoubleWonProvided += () => rewards.Add("double");
        run.Videos.ReviveClientsProvided += () => rewards.Add("clients");
        run.Videos.ReviveGoalsProvided += () => rewards.Add("goals");
        var (closed, failed) = (Heard<AdSkipedMessage>(), Heard<AdNotLoadedMessage>());
        // Videos have to run on while game time stands still.
        Time.Scale = 0;

        run.Videos.ShowDoubleWonAd();
        run.Pass(4);
        run.VideoService.CloseEarly();
        run.Videos.ShowReviveGoalsAd();
        run.Pass(4);
        // Asked for while the goals video is still running, so it is refused and counts as the one
        // failure.
        run.Videos.ShowReviveClientsAd();
        Assert.Empty(rewards);
        run.Pass(10);

        Assert.Equal(["goals"], rewards);
        Assert.Equal((2, 1, true), (closed.Count, failed.Count, run.Videos.IsAvailable));
    }

    /// <summary>
    /// One second falls within the video, six seconds after its end.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 0)]
    public void Quitting_is_reported_only_during_a_video(int secondsLater, int reports)
    {
        using var run = new EconomyRun();
        var exits = Heard<AdGameExitedMessage>();
        run.Videos.ShowLivesAd();
        run.Pass(secondsLater);

        Broker.Publish(new ApplicationQuitMessage());

        Assert.Equal(reports, exits.Count);
    }
}
