/*
 * Loads small YAML files into Thing and checks the objects made from them, or the faults reported.
 */
namespace VelvetChair.Engine.Tests;

public sealed class ContentTests
{
    [Fact]
    public void A_folder_loads_by_name_and_a_reference_is_the_same_object()
    {
        using var stage = new Stage(
            ("Things/b.yaml", "size: 2\nat: [1, -2.5]\nnext: Things/a"),
            ("Things/a.yaml", "size: 1"),
            ("Things/More/c.yaml", "size: 3"));

        var things = Content.LoadAll<Thing>("Things");

        // The result is in order of name, though b is written first, and c in the subfolder is
        // left out.
        Assert.Equal(["a", "b"], things.Select(thing => thing.AssetName));
        Assert.Equal((things[0], new Vector2(1, -2.5f)), (things[1].next, things[1].at));
    }

    /// <summary>
    /// The merge key stands before the written size in one case and after it in the other; the
    /// written 2 wins both times.
    /// </summary>
    [Theory]
    [InlineData("{ <<: *base, size: 2 }")]
    [InlineData("{ size: 2, <<: *base }")]
    public void A_merge_fills_in_only_what_is_not_written(string thing)
    {
        using var stage = new Stage(("things.yaml", $"[&base {{ size: 1, at: [3, 4] }}, {thing}]"));

        var merged = Content.Load<Thing[]>("things")[1];

        Assert.Equal((2, new Vector2(3, 4)), (merged.size, merged.at));
    }

    [Theory]
    [InlineData(
        "size: 1\ncolour: red\nnext: Things/gone",
        "a.yaml:2: Thing has no field 'colour'",
        "a.yaml:3: there is no file 'Things/gone.yaml'")]
    [InlineData("at: [1]\nsize: many", "a.yaml:1: 'at' expected [x, y]", "a.yaml:2: 'size' expected an Int32, found 'many'")]
    [InlineData("next: Things/a", "a.yaml:1: 'Things/a' refers to itself", "a.yaml:1: Thing needs 'size'")]
    [InlineData("size: 1\n  at: }", "a.yaml:2: ")]
    public void Every_fault_is_named_with_its_file_and_line(string text, params string[] expected)
    {
        using var stage = new Stage(("Things/a.yaml", text));

        var faults = Assert.Throws<ContentException>(() => Content.Load<Thing>("Things/a")).Faults;

        // Zip stops at the shorter list, so the counts are compared first. The texts are compared
        // by their beginning only, which lets the broken YAML case check just the place.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected.Zip(faults), pair => Assert.StartsWith("content/Things/" + pair.First, pair.Second.ToString()));
    }

    public sealed class Thing : Asset
    {
        /// <summary>
        /// The loader reports a required field that is missing, as in the case that writes only
        /// "next".
        /// </summary>
        public required int size;
        public Vector2 at;
        public Thing? next;
    }
}
