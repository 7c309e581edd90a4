/*
 * Opens the lives screen by a request and changes the data beneath it, so one open screen passes
 * through its states, with the demo video started from the empty one.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>The lives screen in each state, and the demo video.</summary>
internal sealed class LivesGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();
        Broker.Publish(new LifesScreenRequest(LifesScreenRequest.Source.MainMenu));
        gallery.Shot(game, "lives-full");
        var lifes = game.Get<LifesDataProvider>();
        lifes.LifesResurrectionTimePoint = WallClock.UtcNow;
        lifes.LifesCount = 0;
        gallery.Shot(game, "lives-none");
        game.Tap("Video");
        gallery.Shot(game, "demo-video", afterSeconds: 2);
        // Nothing is tapped after the video; the wait alone leads back to the lives.
        gallery.Shot(game, "lives-some", afterSeconds: 4);
        // 26 * 3600 is 93,600 seconds, or 26 hours, just over a day.
        game.Get<ResourceDataProvider>().AddInfiniteTime(Lives, 26 * 3600);
        gallery.Shot(game, "lives-endless");
    }
}
