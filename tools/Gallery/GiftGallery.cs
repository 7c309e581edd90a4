namespace VelvetChair.Tools;

/// <summary>The gift bar on the main screen, and a gift box of each colour as it opens and is taken.</summary>
internal sealed class GiftGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = new GameDriver(gallery.Machine()) { GivesRewards = true };
        game.RunToMain(game => game.Get<LevelDataProvider>().LevelId = 3);
        gallery.Shot(game, "gift-drop", afterSeconds: 1.5f);
        gallery.Shot(game, "gift-shake", afterSeconds: 0.6f);
        gallery.Shot(game, "gift-open", afterSeconds: 0.8f);
        gallery.Shot(game, "gift-items", afterSeconds: 2.5f);
        game.Tap("Prezent");
        gallery.Shot(game, "gift-fly", afterSeconds: 0.7f);
        game.RunUntil(() => !game.IsShown(ScreenId.Prezent), 10);
        gallery.Shot(game, "gift-bar", afterSeconds: 1);
        game.Tap("Gift");
        gallery.Shot(game, "gift-hint", afterSeconds: 0.4f);

        game.Get<LevelDataProvider>().LevelId = 5;
        Broker.Publish(FlowEvent.Exit);
        gallery.Shot(game, "gift-violet", afterSeconds: 4.5f);
    }
}
