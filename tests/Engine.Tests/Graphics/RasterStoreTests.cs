/*
 * Checks when a RasterStore frees the rasters of pictures: by its budget, by their size and time
 * out of sight, and on request. Held makes a raster, stamps it with a made-up time of drawing and
 * adds it to the test's own store; Trim then gets the time of the last frame, and the difference
 * of the two is the age that counts. Times are in milliseconds, so a minute passes without
 * waiting. IsMade tells whether a set still has a raster.
 */
using static VelvetChair.Engine.Tests.Stage;

namespace VelvetChair.Engine.Tests;

public sealed class RasterStoreTests
{
    [Fact]
    public void Past_its_budget_the_least_recently_drawn_go_first_those_of_the_last_frame_never_and_all_are_made_again()
    {
        using var stage = new Stage(Drawing("a", Red), Drawing("b", Green), Drawing("c", Blue), Drawing("d", Red));
        var store = new RasterStore();
        var (a, b, c, d) =
            (Held(store, "a", drawn: 100), Held(store, "b", drawn: 300), Held(store, "c", drawn: 200), Held(store, "d", drawn: 250));
        // The four drawings are of one size, so a quarter of the total is the share of each. It is
        // measured because small pictures are made larger than asked for.
        var each = store.Bytes / 4;
        store.Budget = each * 3;

        store.Trim(lastFrame: 300);
        // Freeing a alone would bring the store down to exactly its budget, yet c goes as well: a
        // trim that has to free goes on below the budget.
        Assert.Equal([false, true, false, true], [.. new[] { a, b, c, d }.Select(IsMade)]);
        Assert.Equal(each * 2, store.Released);

        store.Budget = 0;
        store.Trim(lastFrame: 300);
        // b was drawn at 300, in the last frame itself, and so it stays even with a budget of
        // zero.
        Assert.Equal([true, false], [.. new[] { b, d }.Select(IsMade)]);

        Put(new SpriteRenderer { Sprite = Sprites.Get("a") });
        Sees((0, 0, Red));
    }

    [Fact]
    public void Within_the_budget_a_large_picture_goes_soon_after_it_is_out_of_sight_a_middling_one_after_a_minute_a_small_one_never()
    {
        using var stage = BySize();
        var store = new RasterStore();
        var (small, middling, large) = HeldBySize(store, smallDrawn: 100, othersDrawn: 4500);

        // The others are 500 old here, 1,100 at the second trim and 60,100 at the third. The large
        // one goes between the first two, the middling one by the third, and the small one stays
        // at 64,500.
        store.Trim(lastFrame: 5000);
        Assert.Equal([true, true, true], [.. new[] { small, middling, large }.Select(IsMade)]);

        store.Trim(lastFrame: 5600);
        Assert.Equal([true, true, false], [.. new[] { small, middling, large }.Select(IsMade)]);

        store.Trim(lastFrame: 64_600);
        Assert.Equal([true, false], [.. new[] { small, middling }.Select(IsMade)]);
    }

    [Fact]
    public void After_a_change_of_place_the_next_trim_alone_frees_the_pictures_of_some_size_even_those_just_drawn()
    {
        using var stage = BySize();
        var store = new RasterStore();
        var (small, middling, large) = HeldBySize(store, smallDrawn: 5000, othersDrawn: 5000);

        store.ReleaseAtNextTrim();
        store.Trim(lastFrame: 5000);
        Assert.Equal([true, false, false], [.. new[] { small, middling, large }.Select(IsMade)]);

        // Made anew with the same stamp, the picture survives this trim, which shows that the
        // request was used up by the one before.
        Held(store, "middling", drawn: 5000);
        store.Trim(lastFrame: 5000);
        Assert.True(IsMade(middling));
    }

    [Fact]
    public void A_middling_picture_kept_at_hand_stays_out_of_sight_and_through_a_change_of_place_even_if_made_before()
    {
        using var stage = BySize();
        var store = new RasterStore();
        var (_, middling, large) = HeldBySize(store, smallDrawn: 100, othersDrawn: 100);
        // Marked after their rasters were made and added, so the mark has to reach sets that the
        // store already holds.
        Sprites.Get("middling").KeptAtHand();
        Sprites.Get("large").KeptAtHand();

        store.Trim(lastFrame: 64_600);
        store.ReleaseAtNextTrim();
        store.Trim(lastFrame: 64_600);
        Assert.Equal([true, true], [.. new[] { middling, large }.Select(IsMade)]);
        Assert.Equal(0, store.Released);
    }

    [Fact]
    public void A_large_picture_out_of_sight_is_given_back_without_allocating_also_beside_another_scale_of_it()
    {
        using var stage = new Stage(Large("first"), Large("second"), Large("twice"));
        var store = new RasterStore();
        var (first, second) = (Held(store, "first", drawn: 100), Held(store, "second", drawn: 1000));

        // A set that holds two scales, drawn at both of late, gives one back and keeps drawing the other.
        var twice = Held(store, "twice", drawn: Environment.TickCount64);
        // Taken before the second scale is made, because afterwards Nearest has two rasters to
        // choose from.
        var smaller = twice.Nearest(1, out _)!;
        twice.Make(2);
        var larger = twice.Nearest(2, out _)!;
        (smaller.LastDrawn, larger.LastDrawn) = (1000, 3000);
        // Make does not tell this store of the new raster, so it is added by hand, as Held does
        // for the first.
        store.Add(twice, larger);

        // The first trim sets up what every trim needs once.
        store.Trim(lastFrame: 1500);
        Assert.False(IsMade(first));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // At 2500 the second picture and the smaller scale are both 1,500 old and go, while the
        // larger scale, stamped 3000, stays and then answers for scale 1 too.
        store.Trim(lastFrame: 2500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(IsMade(second));
        Assert.Same(larger, twice.Nearest(1, out _));

        twice.Make(1);
        Assert.True(IsMade(twice));
    }

    [Fact]
    public void A_glow_gives_its_auras_back_soon_after_it_was_last_drawn_and_the_picture_it_was_round_stays()
    {
        using var stage = BySize();
        var store = new RasterStore();
        var set = Held(store, "small", drawn: 1000);
        var raster = set.Nearest(1, out _)!;
        var halo = new Glow(Color.White, Green).HaloAura;
        // Read now, because the trim below frees the image and the size is needed for the
        // comparison with Released.
        var bytes = raster.AuraImage(halo).Info.BytesSize64;

        // The raster is 9,900 old here and 10,100 at the next trim, so the limit for auras lies at
        // about ten seconds, though the small picture itself has none.
        store.Trim(lastFrame: 10_900);
        Assert.True(raster.HasAuras);

        var before = GC.GetAllocatedBytesForCurrentThread();
        store.Trim(lastFrame: 11_100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(raster.HasAuras);
        Assert.Equal(bytes, store.Released);
        Assert.True(IsMade(set));

        // The raster counts as drawn again, so its aura is made anew, kept for the second request,
        // and still there at an age of 9,900.
        raster.LastDrawn = 11_200;
        Assert.Same(raster.AuraImage(halo), raster.AuraImage(halo));
        store.Trim(lastFrame: 21_100);
        Assert.True(raster.HasAuras);
    }

    /// <summary>
    /// The expected scales fit a factor of 1.4 that stops at 1.4: 0.5 becomes 0.7, 1.3333 would
    /// become 1.87 but is held at 1.4, and 2, already above the limit, is made as asked.
    /// </summary>
    [Theory]
    [InlineData("small", 0.5f, 0.7f)]
    [InlineData("small", 1, 1.4f)]
    [InlineData("small", 1.3333334f, 1.4f)]
    [InlineData("small", 2, 2)]
    [InlineData("large", 1.3333334f, 1.3333334f)]
    public void A_small_picture_is_oversampled_up_to_a_limit_and_a_large_one_not_at_all(string sprite, float scale, float made)
    {
        using var stage = BySize();
        var set = Sprites.Get(sprite).Rasters;

        set.Make(scale);

        Assert.Equal(made, set.Nearest(scale, out _)!.Scale, 3);
    }

    private static Stage BySize() => new(Drawing("small", Red), Square("middling", 300), Square("large", 1000));

    private static (RasterSet Small, RasterSet Middling, RasterSet Large) HeldBySize(RasterStore store, long smallDrawn, long othersDrawn) =>
        (Held(store, "small", smallDrawn), Held(store, "middling", othersDrawn), Held(store, "large", othersDrawn));

    private static (string, string) Large(string name) => Square(name, 1000);

    private static (string, string) Square(string name, int side) =>
        ($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><rect width="{side}" height="{side}"/></svg>""");

    private static (string, string) Drawing(string name, Color color) =>
        Stage.Drawing(name, $"""viewBox="-50 -50 100 100"><rect x="-50" y="-50" width="100" height="100" fill="#{color.ToHex()}"/>""");

    /// <summary>
    /// Make must come first, since Nearest has nothing to return from an empty set. The raster may
    /// have another scale than 1, as with a small picture, which is why the nearest one is taken.
    /// </summary>
    private static RasterSet Held(RasterStore store, string sprite, long drawn)
    {
        var set = Sprites.Get(sprite).Rasters;
        set.Make(1);
        var raster = set.Nearest(1, out _)!;
        raster.LastDrawn = drawn;
        store.Add(set, raster);
        return set;
    }
}
