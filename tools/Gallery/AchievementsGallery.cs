using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>The awards as they fill during play, a reward in flight, and the story book before and after a chapter opens.</summary>
internal sealed class AchievementsGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game =>
        {
            game.Get<LevelDataProvider>().LevelId = 6;

            // The Duchess was given her best already, so that a finished card stands last.
            var stored = new PrefsIntStorage<string>("achievement");
            (stored["BestDryer.level"], stored["BestDryer.last.reward.received.level"]) = (1, 1);
        });
        var wallet = game.Get<ResourceDataProvider>();
        (wallet[GoldResource], wallet[DiamondResource]) = (2480, 35);
        game.Tap("Awards");
        gallery.Shot(game, "awards-first");
        game.Tap("StoryTab");
        gallery.Shot(game, "story-first");
        game.Tap("Close");

        // As if three levels had just been won.
        var achievements = game.Get<AchievementsProvider>().allAchievementLogics;
        foreach (var name in new[] { "Wins", "Streak", "Wins1" })
            ((AchievementLogic<LevelEndAchievementData>)achievements[name]).AddPoints(3);
        ((AchievementLogic<ClientPaymentAchievementData>)achievements["Payments1"]).AddPoints(15);
        wallet[GoldResource] += 600;
        gallery.Shot(game, "main-awards-badge");
        game.Tap("Awards");
        gallery.Shot(game, "awards-ready");
        game.Tap("Claim");
        gallery.Shot(game, "awards-flight", afterSeconds: 0.5f);
        gallery.Shot(game, "awards-taken", afterSeconds: 2.5f);
        game.Tap("NextPage");
        game.Tap("NextPage");
        game.Tap("NextPage");
        gallery.Shot(game, "awards-last-page", afterSeconds: 1.5f);

        game.Tap("StoryTab");
        gallery.Shot(game, "story-ready");
        game.Tap("NextPage");
        game.Tap("NextPage");
        gallery.Shot(game, "story-locked", afterSeconds: 1.5f);
        game.Tap("Close");

        Broker.Publish(new StoryAnimateUnlockRequest("Chapter1"));
        gallery.Shot(game, "story-unlocking", afterSeconds: 1.8f);
        gallery.Shot(game, "story-unlocked", afterSeconds: 1.5f);

        // The whole book, once every achievement of the story is done.
        var stored = new PrefsIntStorage<string>("achievement");
        foreach (var logic in game.Get<AchievementsProvider>().storyAchievementsLogics)
            stored[logic.GetAchievementData().AssetName + ".level"] = logic.GetAchievementData().levels.Length;
        game.Tap("Close");
        game.Tap("Awards");
        game.Tap("StoryTab");
        for (var chapter = 2; chapter <= game.Get<StoryProvider>().storyAchievementDatasList.Length; chapter++)
        {
            game.Tap("NextPage");
            gallery.Shot(game, $"story-chapter{chapter}", afterSeconds: 1.5f);
        }
    }
}
