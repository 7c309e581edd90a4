/*
 * Stops a two-client level at a chosen moment and checks that pausing freezes it, restarting
 * clears it and leaving silences it. Interrupted plays up to that moment and returns the game on
 * its pause screen; the test then continues, restarts or exits from there. Listeners are opened
 * only after the pause, so they hear nothing of the play before it.
 */
using static VelvetChair.Game.Simulation.ProcedureType;
using static VelvetChair.Game.Tests.Salon;

namespace VelvetChair.Game.Tests;

/// <summary>Pausing, restarting and leaving a level while people walk and stations work.</summary>
public sealed class InterruptionTests
{
    private static readonly ProcedureType[][] Queue = [[Washing], [Cutting]];

    /// <summary>
    /// Two groups times two moments give four cases for a test that uses this data.
    /// </summary>
    public static MatrixTheoryData<ControlMethod, bool> Moments => new([ControlMethod.A, ControlMethod.B], [true, false]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_pause_holds_everything_and_the_level_goes_on_afterwards(ControlMethod group, bool inMidWalk)
    {
        using var game = Interrupted(group, inMidWalk);
        var before = Snapshot(game);

        game.Run(60);

        // The minute of running must leave the snapshot the same to the letter; the win afterwards
        // shows that the frozen state could still be played on.
        Assert.Equal(before, Snapshot(game));
        game.Tap("Continue");
        game.PlayLevel();
        Assert.True(game.IsShown(ScreenId.Win));
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_restarted_level_keeps_nothing_of_the_abandoned_one(ControlMethod group, bool inMidWalk)
    {
        using var game = Interrupted(group, inMidWalk);
        var (ends, angry) = (Heard<LevelEndedMessage>(), Heard<ClientAngry>());

        game.Press("Restart", "Confirm");
        game.EnterLevel();
        game.PlayLevel();

        // Exactly one ending, with two clients and two payments, shows that the abandoned level
        // neither reported an end of its own nor added to the new counts.
        Assert.Equal([new LevelEndedMessage(clientsCount: 2, paymentsCount: 2, isVictory: true)], ends);
        Assert.Empty(angry);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void An_abandoned_level_leaves_an_empty_and_silent_salon(ControlMethod group, bool inMidWalk)
    {
        using var game = Interrupted(group, inMidWalk);
        var coins = game.Coins;

        game.Press("Exit", "Confirm");
        // Listening begins after the exit is confirmed, so messages sent by leaving itself do not
        // count, only those of the minute that follows.
        var (flow, completed, runOuts) =
            (Heard<FlowEvent>(), Heard<ProcedureCompletedMessage>(), Heard<ClientAwaitTimerRunoffMessage>());
        game.Run(60);

        Assert.True(game.IsShown(ScreenId.Main));
        Assert.Equal((0, 0, 0, coins), (flow.Count, completed.Count, runOuts.Count, game.Coins));
        Assert.DoesNotContain(
            Scene.FindAll<ClientView>(),
            figure => figure.Node.IsLive || figure.Node.GetInChildren<QueueItemView>() is not null);
    }

    private static TestGame Interrupted(ControlMethod group, bool inMidWalk)
    {
        var game = TestGame.InLevel(Queue, NotLose, group);
        var client = game.Client(0);

        // In group A the walk is Mira's, on her way to the basin; in group B it is the client's.
        var mira = game.Get<IAdministratorDataProvider>();
        // The arms are tried in order: the first takes both groups at a working station, the
        // second a walk in group A, and the last is left with a walk in group B.
        game.PlayUntil(() => (inMidWalk, group) switch
        {
            (false, _) => client.Status.Value == Status.Busy,
            (true, ControlMethod.A) => mira.PlayerStatus.Value == PlayerStatus.Moving,
            (true, _) => client.CurrentOrder.Procedure is not null,
        });
        // A little further on, so that the pause falls inside the walk or the step and not on its
        // first frame.
        game.Run(0.4f);
        game.Tap("Pause");
        game.Run(1);
        return game;
    }

    private static string Snapshot(TestGame game) => string.Join(
        ' ',
        game.Client(0).Status,
        game.Client(0).View.Position,
        game.Client(1).Status,
        game.Get<IAdministrator>().SceneAnchor.Position,
        Station("Basin1").ActiveProcedureData.StepProgress);
}
