/*
 * Plays two sessions on one machine, with its clock moved on between them, so that the second game
 * finds the player returning.
 */
namespace VelvetChair.Tools;

/// <summary>The welcome back after a long absence, and its task two wins in.</summary>
internal sealed class ComeBackGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var machine = gallery.Machine();
        using (var first = new GameDriver(machine) { GivesRewards = true })
            first.RunToMain();

        // The first game is disposed by now, so the three days pass with no game running.
        machine.Clock.Advance(TimeSpan.FromDays(3));
        using var game = new GameDriver(machine) { GivesRewards = true };
        game.RunToMain();
        gallery.ShotInEveryShape(game, "comeback-welcome", afterSeconds: 1);
        game.Tap("ComeBack.Receive");
        game.Get<ComeBackRewardController>().FinishedLevels = 2;
        // Hidden and shown again, so that the screen opens with the new count.
        Broker.Publish(new ShowScreenMessage(ScreenId.ComeBackScreen, active: false));
        Broker.Publish(new ShowScreenMessage(ScreenId.ComeBackScreen));
        gallery.Shot(game, "comeback-task", afterSeconds: 3);
    }
}
