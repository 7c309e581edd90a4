namespace VelvetChair.Tools;

/// <summary>Moments of the story: every background, every character, a choice, and the quest screen.</summary>
internal sealed class StoryGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();

        // First, while no scene runs: a quest's dialogue waits for the one before it to end.
        Scene("story-quest-choice", "Maple.Theo", clicks: 3, DialogueType.Quest);
        game.Tap("Option");
        gallery.ShotInEveryShape(game, "story-quest-answer", afterSeconds: 1.5f);

        Scene("story-choice", "Maple.Opening", clicks: 3);
        Scene("story-tutorial", "Maple.FirstClient", clicks: 3);
        Scene("story-rival", "Maple.Sterling", clicks: 3);
        Scene("story-flood", "Maple.Flood", clicks: 4);
        Scene("story-evening", "Maple.Photograph", clicks: 3);
        Scene("story-finale", "Maple.Finale", clicks: 4);
        Scene("story-seafront", "Spa.Arrival", clicks: 3);
        Scene("story-spa", "Spa.Postcard", clicks: 3);
        Scene("story-storm", "Spa.Storm", clicks: 4);
        Scene("story-pier", "Spa.Lights", clicks: 2);
        Scene("story-studio", "Studio.Arrival", clicks: 3);
        Scene("story-rooftop", "Studio.Neon", clicks: 3);
        Scene("story-runway", "Studio.Runway", clicks: 4);
        Scene("story-opening", "Studio.Finale", clicks: 4);

        void Scene(string shot, string node, int clicks, DialogueType type = DialogueType.Cutscene)
        {
            // Leaves the scene before this one.
            Broker.Publish(new NodeComplete());
            Broker.Publish(new StartDialogueMessage(node, type));
            for (var click = 0; click < clicks; click++)
                game.Click(Vector2.Zero);
            gallery.Shot(game, shot, afterSeconds: 1.5f);
        }
    }
}
