namespace VelvetChair.Tools;

/// <summary>Skyline Studio's awards and its chapters of the story book, seen from the studio halfway through its days.</summary>
internal sealed class StudioBookGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game =>
        {
            var progress = game.Get<LevelDataProvider>();
            (progress.LocationId, progress.LevelId) = (0, 30);
            progress.SetLastLevel(1, 30);
            (progress.LocationId, progress.LevelId) = (2, 14);

            // Every chapter before the studio's third is read, so that its third is the page being worked on.
            var (stored, shown) = (new PrefsIntStorage<string>("achievement"), new PrefsIntStorage<string>("story_shown"));
            var chapters = game.Get<StoryProvider>().storyAchievementDatasList;
            var read = Array.FindIndex(chapters, chapter => chapter.achievementsToUnlock.Any(goal => goal.locationToAppear == 2)) + 2;
            foreach (var chapter in chapters.Take(read))
            {
                shown[chapter.AssetName] = 1;
                foreach (var goal in chapter.achievementsToUnlock)
                    stored[goal.AssetName + ".level"] = goal.levels.Length;
            }

            // And the earlier salons' quests are finished and paid, so that the studio's are the ones on offer.
            foreach (var quest in game.Get<CharactersController>().Characters.SelectMany(npc => npc.quests))
            {
                if (game.Get<AchievementsProvider>().allAchievementLogics[quest.id].GetAchievementData().locationToAppear < 2)
                    (stored[quest.id + ".level"], stored[quest.id + ".last.reward.received.level"]) = (1, 1);
            }
        });

        game.Tap("Awards");
        var awards = game.Get<AchievementsProvider>().mainAchievementsLogics.Count(logic => logic.IsAvaliableAndVisible());
        for (var page = 1; page <= (awards + AchievementsScreen.CardsOnPage - 1) / AchievementsScreen.CardsOnPage; page++)
        {
            gallery.Shot(game, $"studio-awards-{page}", afterSeconds: 1.5f);
            game.Tap("NextPage");
        }

        game.Tap("StoryTab");
        var chapters = game.Get<StoryProvider>().storyAchievementDatasList;
        foreach (var (page, chapter) in chapters.Index())
        {
            if (chapter.AssetName.StartsWith("Studio", StringComparison.Ordinal))
                gallery.Shot(game, $"studio-{chapter.AssetName.ToLowerInvariant()}", afterSeconds: 1.5f);
            game.Tap("NextPage");
        }

        game.Tap("Close");
        game.Tap("People");
        foreach (var npc in game.Get<CharactersController>().Characters)
        {
            Scene.FindAll<NpcScreen>().Single().SelectNpc(npc);
            gallery.Shot(game, $"studio-people-{npc.id.ToLowerInvariant()}");
        }
    }
}
