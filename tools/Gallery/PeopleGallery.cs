namespace VelvetChair.Tools;

/// <summary>The people of the salon: the screen with a quest to claim, the claim in flight, a level-up, and a story told.</summary>
internal sealed class PeopleGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game =>
        {
            game.Get<LevelDataProvider>().LevelId = 7;
            new PrefsIntStorage<string>("achievement")["Vivian.Wins.points"] = 3;
            new PrefsIntStorage<string>("reputation")["Vivian"] = 12;
        });

        // Finished as the day ended, so that the dock's badge calls for it.
        var washes = (AchievementLogic<ProcedureCompletedAchievementData>)game.Get<AchievementsProvider>().allAchievementLogics["Vivian.Washes"];
        washes.AddPoints(washes.GetCurrentLevelData().pointsCount);
        gallery.Shot(game, "main-people-badge");
        game.Tap("People");
        gallery.Shot(game, "people-quests");
        game.Tap("Claim");
        gallery.Shot(game, "people-claim-flight", afterSeconds: 0.7f);
        gallery.Shot(game, "people-level-up", afterSeconds: 5.8f);

        // The quest's dialogue follows the level-up, with Aunt Vivian's reputation over it; then her new level and story.
        game.RunUntil(() => game.IsShown(ScreenId.QuestDialogue), 10);
        gallery.Shot(game, "people-quest-dialogue", afterSeconds: 2.5f);
        ReadToTheEnd(game);
        game.Tap("StoryTab");
        gallery.Shot(game, "people-story");

        // Mr. Sterling, won over while the screen was closed, at his top level.
        game.Tap("Close");
        var sterling = game.Get<CharactersController>().GetCharacter("Sterling")!;
        Broker.Publish(new IncrementReputation("Sterling", sterling.levels[^1].reputationCap));
        game.Run(8);
        game.Tap("People");
        Scene.FindAll<NpcScreen>().Single().SelectNpc(sterling);
        gallery.Shot(game, "people-top-level");
        game.Tap("StoryTab");
        gallery.Shot(game, "people-top-level-story");
    }

    /// <summary>Clicks through a dialogue, taking the first answer of every choice.</summary>
    private static void ReadToTheEnd(GameDriver game)
    {
        for (var clicks = 0; game.IsShown(ScreenId.QuestDialogue) && clicks < 100; clicks++)
        {
            var answer = Scene.FindAll<YarnDialogueOptionNode>().FirstOrDefault(option => option.IsRunning && option.button.Interactable);
            game.Click(answer?.RectNode.WorldCenter ?? new Vector2(-8, 2));
            game.Run(0.6f);
        }
    }
}
