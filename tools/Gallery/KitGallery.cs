/*
 * Lays samples of the Kit's pieces on one canvas over the main screen and photographs it. Each
 * helper builds a group and returns it unplaced; Shoot alone decides where it goes. States such as
 * progress, current page and disabled are set by hand, because no game data stands behind the
 * samples.
 */
using static VelvetChair.Templates.Kit;

namespace VelvetChair.Tools;

/// <summary>One sheet with the pieces from which screens are made.</summary>
internal sealed class KitGallery : IGallerySection
{
    /// <summary>
    /// Passed to Canvas.Create so that the sheet covers the main screen, which is still running
    /// beneath it.
    /// </summary>
    private const int AboveEveryScreen = 4000;

    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();
        Scene.Active.Root.AddChild(Canvas.Create(AboveEveryScreen).Holding(
            Picture("backdrop"),
            Picture("logo").Scaled(0.82f).At(-630, 330),
            Gauges().At(-630, -20),
            Cards().At(0, 120),
            Buttons().At(630, 150),
            Icons().Docked(Anchor.Bottom, 0, 24)));
        gallery.Shot(game, "kit");
    }

    private static RectNode Gauges()
    {
        var bar = CountingBar(Tone.Gold, 480);
        bar.SetProgress(17, 25);
        Image[] rings = [Ring(Tone.Green, "heart"), Ring(Tone.Gold, "dryer"), Ring(Tone.Red, "timer")];
        // Fills fall by 0.28 a ring, giving 0.8, 0.52 and 0.24; a fourth ring would go below zero.
        foreach (var (index, ring) in rings.Index())
            ring.Fill = 0.8f - index * 0.28f;
        return Column(gap: 28, bar, Row(gap: 24, [.. rings]));
    }

    private static RectNode Cards()
    {
        var dots = PageDots();
        // The count is set first, so that the current page is chosen among dots that exist.
        dots.SetPagesCount(5);
        dots.SetCurrentPage(1);
        return Panel(
            Title("Main.Shop", 48),
            Column(gap: 14, Card("card", "dryer", "850"), Card("card_selected", "chair", "1200"), Card("card_locked", "lock", "4000"), dots),
            CloseButton(),
            width: 600);

        static RectNode Card(string skin, string icon, string price) =>
            Skin(skin, 460, 120, Icon(icon).Docked(Anchor.Left, 20, 3), PriceTag("coin", price).Docked(Anchor.Right, -28, 3));
    }

    private static RectNode Buttons()
    {
        var disabled = PrimaryButton("Consent.Accept", 270);
        disabled.Interactable = false;
        return Column(gap: 22,
            Row(gap: 24, Counter(ResourceType.GoldResource), Counter(ResourceType.DiamondResource)),
            Row(gap: 20, PrimaryButton("Button.Play", 270), SecondaryButton("Button.Exit", 270)),
            Row(gap: 20, TextButton("Button.Restart", Tone.Sky, 270), disabled),
            VideoButton(width: 560),
            Row(gap: 20, Switch<MusicButton>(), RoundButton("Settings", "settings"), PlusButton("Plus"), Badge(Value("3", Styles.Outlined(30)))),
            Row(gap: 20, PillButton("Consent.Terms", Tone.Lilac, 280), Chip(Tone.Teal, Text("Button.Free", Styles.Outlined(26, Tone.Teal)))));
    }

    private static RectNode Icons()
    {
        // The names come from the shipped files, so a new icon joins the sheet without a change
        // here.
        var names = ContentFiles.Shipped.List("Sprites/Icons", ".svg").Select(Path.GetFileName).ToList();
        // Adding 2 before dividing rounds the columns up, which keeps the grid to three rows: 30
        // icons make 10 columns, and 31 make 11 with the last row short.
        return Grid(columns: (names.Count + 2) / 3, new Vector2(96, 76), gap: 2, [.. names.Select(name => Icon(name, 76))])
            .Padded(new Margins(32, 22, 32, 30)).Skinned("plaque");
    }
}
