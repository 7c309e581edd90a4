/*
 * Plays one game through decoration mode by clicks, then writes looks straight into the decoration
 * data to photograph whole rooms. The taps in Shoot must keep their order, since each popup is
 * reached from the one before. ShootRooms and ShootSalonRooms both change looks through Show and
 * work on the same running game, so each of them starts from the location and looks that the
 * previous step left behind.
 */
using static VelvetChair.Game.Economy.ResourceType;

namespace VelvetChair.Tools;

/// <summary>Decoration mode, a slot's looks with one previewed, the purchase popup, and the room in every look.</summary>
internal sealed class DecorationsGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain(game => game.Get<LevelDataProvider>().LevelId = 12);
        game.Tap("Decor");
        gallery.Shot(game, "decor");
        Pick(game, DecorationType.Carpet2);
        gallery.Shot(game, "decor-looks");
        game.Tap("Look");
        var looks = Scene.FindAll<DecorationButtonView>().ToArray();
        // The third look is clicked, so at least three buttons must exist, and Value throws if
        // Aim.At finds no point.
        game.Click(Aim.At(looks[2].Node)!.Value);
        gallery.Shot(game, "decor-preview");
        game.Tap("Apply");
        gallery.Shot(game, "decor-purchase");
        game.Tap("Close");

        // The wallet is filled only after the purchase popup is photographed and closed, so the
        // second Apply can end differently from the first.
        var wallet = game.Get<ResourceDataProvider>();
        (wallet[GoldResource], wallet[DiamondResource]) = (20000, 500);
        game.Tap("Apply");
        gallery.Shot(game, "decor-bought");
        game.Tap("Exit");
        // Other languages stop here, so room pictures exist only with the English suffix.
        if (gallery.Language != DeviceLanguage.English)
            return;
        ShootRooms(gallery, game);
        ShootSalonRooms(gallery, game, 1, "SeasideSpa", "spa");
        ShootSalonRooms(gallery, game, 2, "SkylineStudio", "studio");
    }

    private static void Pick(GameDriver game, DecorationType type)
    {
        var view = DecorationView.AllDecorationViews.First(view => view.type == type && view.showSelectionButton);
        game.Click(Aim.At(view.selectButtonRenderer.Node)!.Value);
        game.Run(0.3f);
    }

    /// <summary>Every slot in each of its looks at once, and the floor of the burst pipe.</summary>
    private static void ShootRooms(Gallery gallery, GameDriver game)
    {
        var decorations = game.Get<DecorationDataProvider>();
        var types = DecorationView.AllDecorationViews.Select(view => view.type).Distinct().ToArray();
        foreach (var look in new[] { 0, 1, 2 })
        {
            Show(decorations, types, look);
            gallery.Shot(game, $"room-look-{look}");
        }

        // Only Floor1 changes here; the other slots keep look 2 from the last pass above.
        foreach (var (floor, name) in new[] { (3, "flooded"), (4, "patched") })
        {
            Show(decorations, [DecorationType.Floor1], floor);
            gallery.Shot(game, $"room-floor-{name}");
        }
    }

    /// <summary>A later salon: its floor's looks, the room in each look, and in its own look in every shape of window.</summary>
    private static void ShootSalonRooms(Gallery gallery, GameDriver game, int location, string art, string name)
    {
        game.Get<LevelDataProvider>().LocationId = location;
        Broker.Publish(FlowEvent.Exit);
        // The art folder in a running view's sprite path shows that the new salon's room is up;
        // tapping earlier could reach the old one.
        game.RunUntil(() => DecorationView.AllDecorationViews.Any(view => view.IsRunning && view.decorationRenderer.Sprite?.Path.Contains(art) == true));
        game.Tap("Decor");
        Pick(game, DecorationType.Floor1);
        gallery.Shot(game, $"{name}-decor-floor");
        game.Tap("Cancel");
        game.Tap("Exit");

        var decorations = game.Get<DecorationDataProvider>();
        var types = DecorationView.AllDecorationViews.Select(view => view.type).Distinct().ToArray();
        // Counts down so that the room is left in look 0, which the pictures in every shape then
        // show.
        foreach (var look in new[] { 2, 1, 0 })
        {
            Show(decorations, types, look);
            gallery.Shot(game, $"{name}-room-look-{look}");
        }
        gallery.ShotInEveryShape(game, $"{name}-room");
    }

    private static void Show(DecorationDataProvider decorations, DecorationType[] types, int look)
    {
        foreach (var type in types)
        {
            // The level is written before the request goes out, so that a handler finds the new
            // look.
            decorations.SetCurrentUpgradeLevel(type, look);
            Broker.Publish(new DecorationUpdateRequest(type));
        }
    }
}
