namespace VelvetChair.Tools;

/// <summary>The people of the salon: the screen with a quest to claim, the claim in flight, a level-up, and a story told.</summary>
internal sealed class PeopleGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game =>
        {
            game.Get<LevelDataProvider>().LevelId = 7;
            var stored = new PrefsIntStorage<string>("achievement");
            stored["Vivian.Washes.level"] = 1;
            stored["Vivian.Wins.points"] = 3;
            new PrefsIntStorage<string>("reputation")["Vivian"] = 12;
        });
        gallery.Shot(game, "main-people-badge");
        game.Tap("People");
        gallery.Shot(game, "people-quests");
        game.Tap("Claim");
        gallery.Shot(game, "people-claim-flight", afterSeconds: 0.7f);
        gallery.Shot(game, "people-level-up", afterSeconds: 3.6f);
        gallery.Shot(game, "people-after-level-up", afterSeconds: 3f);
        game.Tap("StoryTab");
        gallery.Shot(game, "people-story");

        Broker.Publish(new IncrementReputation("Sterling", 100));
        game.Tap("Close");
        game.Tap("People");
        game.Click(Scene.FindAll<CharsBarIcon>().Last().btn.RectNode.WorldCenter);
        gallery.Shot(game, "people-top-level");
        game.Tap("StoryTab");
        gallery.Shot(game, "people-top-level-story");
    }
}
