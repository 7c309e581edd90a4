/*
 * Checks how a Puppet poses its bones, chooses the parts it shows, and reports faults in its file.
 * One arm, described in YAML, serves most tests: its hand rests at (2, 1), since 100 units in the
 * file make one in the scene. Movement is checked through the node anchored to the hand, and skins
 * by the colours seen at given points. The other files vary the arm by including it, apart from
 * the easel, which has a picture in only one of its skins.
 */
using static VelvetChair.Engine.Tests.Stage;

namespace VelvetChair.Engine.Tests;

public sealed class PuppetTests : IDisposable
{
    private readonly Stage _stage = new(
        ("Arm.yaml", """
            bones:
              shoulder: { at: [0, 100] }
              hand: { parent: shoulder, at: [200, 0] }
            slots:
              hand: { bone: hand, shows: glove }
              shoulder: { bone: shoulder, shows: band }
            palettes: { paint: [FF0000, 000000, 000000] }
            skins:
              default:
                glove: [{ sprite: square, palette: paint, scale: [0.2, 0.2] }]
                band: []
              bare:
                glove: [{ sprite: square, scale: [0.2, 0.2] }]
              banded:
                band: [{ sprite: square, palette: paint, scale: [0.2, 0.2] }]
            clips:
              raise: { ease: Linear, keys: { shoulder.rotate: 0 90 } }
              pump: { length: 2, loop: true, ease: Linear, keys: { hand.x: 0 100 0 *2 } }
              reach: { ease: Linear, keys: { hand.x: 0@0.5 100@0.7~InQuad } }
              vanish: { basedOn: [raise], keys: { hand.show: glove none } }
            """),
        ("Easel.yaml", """
            bones: { stand: {} }
            slots: { stand: { bone: stand, shows: board } }
            skins:
              default: { board: [] }
              poster: { board: [{ sprite: poster }] }
            """),
        Drawing("poster", """viewBox="0 0 300 300"><rect width="300" height="300"/>"""),
        ("BlueArm.yaml", "{ includes: [Arm], palettes: { paint: [0000FF, 000000, 000000] } }"),
        ("DyedArm.yaml", "{ includes: [Arm], palettes: { ink: [0000FF, 000000, 000000] }, dye: { palette: paint, parts: [glove] } }"),
        ("Broken.yaml", """
            includes: [Arm]
            bones:
              thumb: { parent: finger }
            clips:
              wave: { keys: { foot.x: 0 1 } }
              drop: { keys: { hand.show: mitten } }
            """));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Raise turns the shoulder by 45 degrees in half a second, which puts the hand at (1.414, 1 +
    /// 1.414), and holds its last pose after its end. Pump swings out and back twice in its 2
    /// seconds, so 1.25 is halfway out; 2.5 wraps round to 0.5, fully out. Reach stays at its first
    /// key until 0.5; at 0.6 InQuad gives 0.5 * 0.5 = 0.25 of the way.
    /// </summary>
    [Theory]
    [InlineData("raise", 0.5f, 1.414f, 2.414f)]
    [InlineData("raise", 3, 0, 3)]
    [InlineData("pump", 1.25f, 2.5f, 1)]
    [InlineData("pump", 2.5f, 3, 1)]
    [InlineData("reach", 0.4f, 2, 1)]
    [InlineData("reach", 0.6f, 2.25f, 1)]
    public void An_anchor_follows_its_bone_through_a_clip(string clip, float seconds, float x, float y)
    {
        var (puppet, hand) = Arm();
        puppet.Play(clip);
        _stage.Run(seconds);

        AssertAt(x, y, hand);
    }

    [Fact]
    public void A_fade_eases_its_own_track_and_leaves_the_others_alone()
    {
        var (puppet, hand) = Arm();
        puppet.Play("raise");
        _stage.Run(1.1f);
        puppet.Play(null, fade: 1);
        puppet.Play("pump", track: 1);
        _stage.Run(0.5f);
        // Half faded, raise still turns the arm by 45 degrees, while pump on its own track is at
        // full reach: 3 * 0.7071 = 2.121.
        AssertAt(2.121f, 3.121f, hand);

        puppet.SetToSetupPose();
        _stage.Step();
        AssertAt(2, 1, hand);
    }

    [Fact]
    public void Parts_come_from_the_skin_in_the_colours_of_the_including_file()
    {
        var puppet = new Puppet("BlueArm");
        Put(puppet);
        Put(new Puppet("Arm") { FlipX = true });
        // Both puppets show the same part, but the new palette reaches only the file that declares
        // it.
        Sees((2, 1, Blue), (-2, 1, Red));

        puppet.Skin = "bare";
        Sees((2, 1, Color.White));

        puppet.Play("vanish");
        _stage.Run(1);
        // The clip builds on raise, so the hand has moved to (0, 3). Both places are looked at, to
        // show that the part is gone and not merely elsewhere.
        Sees((2, 1, Backdrop), (0, 3, Backdrop));
    }

    /// <summary>
    /// Banded has no glove and bare has no band. Neither covers the other's part with the default
    /// one, so both orders look alike.
    /// </summary>
    [Fact]
    public void Skins_joined_with_a_plus_wear_each_ones_own_parts_over_the_last()
    {
        var puppet = new Puppet("Arm") { Skin = "bare+banded" };
        Put(puppet);
        Sees((2, 1, Color.White), (0, 1, Red));

        puppet.Skin = "banded+bare";
        Sees((2, 1, Color.White), (0, 1, Red));

        Assert.Throws<ContentException>(() => puppet.Skin = "bare+gloved");
    }

    [Fact]
    public void A_dyed_skin_paints_only_the_dyed_parts_and_only_where_they_had_the_dyed_palette()
    {
        var puppet = new Puppet("DyedArm") { Skin = "banded@ink" };
        Put(puppet);
        Sees((2, 1, Blue), (0, 1, Red));

        puppet.Skin = "banded+bare@ink";
        // Bare's glove has no palette to replace and stays white; the band is not among the parts
        // to dye and stays red.
        Sees((2, 1, Color.White), (0, 1, Red));

        Assert.Throws<ContentException>(() => puppet.Skin = "banded@chalk");
        // A palette of that name exists in Arm, but the file has no dye section, so the skin is
        // refused.
        Assert.Throws<ContentException>(() => new Puppet("Arm").Skin = "banded@paint");
    }

    [Fact]
    public void Every_dangling_name_is_reported_with_its_line()
    {
        var faults = Assert.Throws<ContentException>(() => new Puppet("Broken")).Faults;

        // The unknown names are the parent finger, the bone foot and the part mitten, on these
        // lines of Broken.yaml itself.
        Assert.Equal([3, 5, 6], faults.Select(fault => fault.Place!.Value.Line));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_window_the_parts_of_a_skin_worn_or_about_to_be_are_made_ahead(bool worn) => InWindow(() =>
    {
        var easel = new Puppet("Easel");
        var poster = Sprites.From(Content.Files, "poster").Rasters;
        // The default skin has an empty board, so nothing has asked for the poster yet. Without
        // this check the later one could pass for the wrong reason.
        Assert.False(IsMadeWithin(poster, TimeSpan.FromMilliseconds(200)));

        if (worn)
            easel.Skin = "poster";
        else
            easel.Prepare("poster");
        Assert.True(IsMadeWithin(poster, TimeSpan.FromSeconds(10)));
        // Prepare makes the parts but leaves the worn skin as it was.
        Assert.Equal(worn ? "poster" : "default", easel.Skin);
    });

    private static (Puppet, Node) Arm()
    {
        var puppet = new Puppet("Arm");
        Put(puppet);
        return (puppet, puppet.Anchor("hand"));
    }

    /// <summary>
    /// The tolerance covers the expected values, which are rounded to three decimals.
    /// </summary>
    private static void AssertAt(float x, float y, Node node) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), node.Position) < 0.01f, $"It is at {node.Position}.");
}
