/*
 * Prepares the stored progress while the game starts, then shoots the reward that comes up on the
 * main screen.
 */
namespace VelvetChair.Tools;

/// <summary>The daily reward on the fourth day of its cycle.</summary>
internal sealed class DailyRewardGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = new GameDriver(gallery.Machine()) { GivesRewards = true };
        game.RunToMain(game =>
        {
            game.Get<LevelDataProvider>().LevelId = 6;
            // The array's length is one past its last index.
            new PrefsIntStorage<string>()["next_prezent_0"] = game.Get<GameSettings>().locationSettings[0].prezents.Length;
            // Counted from zero, so 3 is the fourth day.
            new PrefsIntStorage<string>()["daily.reward.index"] = 3;
        });
        gallery.ShotInEveryShape(game, "daily-reward", afterSeconds: 1);
    }
}
