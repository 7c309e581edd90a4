/*
 * Draws two contact sheets of puppets, one of looks and one of motions. Each sheet is described by
 * a callback that turns the loaded clients and staff into posed puppets, and the shared sheet
 * method lays these out in a grid and takes the shot. The order in which a callback yields its
 * puppets is therefore their order on the sheet, left to right and then down.
 */
namespace VelvetChair.Tools;

/// <summary>Everybody with each hairstyle and from behind, and a moment of every motion.</summary>
internal sealed class CastGallery : IGallerySection
{
    private const int Columns = 14;
    private const float Scale = 0.86f;

    private static readonly string[] ClientMotions =
    [
        "stand_bored", "stand_annoyed", "sit_bored", "sit_annoyed", "sit_huff", "stand_puzzled", "sit_down", "get_up_pleased", "rage", "storm",
        "storm_away", "pay", "await_basin", "await_chair", "washed", "lathered", "rinsed", "trimmed", "admiring", "reading", "dried",
        "overheating", "manicured", "sipping", "pampered", "walk", "walk_pleased", "hop_off",
    ];

    private static readonly string[] StaffMotions =
    [
        "stand_ready", "stand_carrying", "hurry", "hurry_carrying", "hurry_away", "take", "give", "take_money", "refuse", "wash", "lather",
        "tend", "at_ease", "cut", "sweep", "buff_own_nails", "file_nails", "paint_nails",
    ];

    public void Shoot(Gallery gallery)
    {
        // Each pair gives all clients in that hairstyle and motion, then all staff in the motion
        // alone, with their default skin.
        Sheet(gallery, "cast", (clients, staff) =>
            new[] { ("hair_uncombed", "stand"), ("hair_normal", "sit"), ("hair_styled", "walk"), ("hair_normal", "walk_away") }.SelectMany(row =>
                clients.Select(client => Posed(client, row.Item2, row.Item1)).Concat(staff.Select(worker => Posed(worker, row.Item2)))));
        // The people repeat in turn when there are more motions than people. The 28 client motions
        // fill two rows of 14, so the staff start on the third.
        Sheet(gallery, "cast-motions", (clients, staff) =>
            ClientMotions.Select((clip, i) => Posed(clients[i % clients.Length], clip))
                .Concat(StaffMotions.Select((clip, i) => Posed(staff[i % staff.Length], clip))));
    }

    private static Puppet Posed(PuppetData person, string clip, string skin = Rig.DefaultSkin)
    {
        var puppet = new Puppet(person) { Skin = skin };
        puppet.Play(clip);
        return puppet;
    }

    private static void Sheet(Gallery gallery, string name, Func<PuppetData[], PuppetData[], IEnumerable<Puppet>> figures)
    {
        using var host = new HeadlessHost(GameTemplates.Catalog, gallery.Machine());
        var root = Scene.Active.Root;
        root.AddChild(Canvas.Create(sortingOrder: -1)).Add(new ColorFill { Color = Color.Hex(0xFBE6DA) });
        var people = figures(Content.LoadAll<PuppetData>("Puppets/People/Clients"), Content.LoadAll<PuppetData>("Puppets/People/Staff"));
        foreach (var (i, puppet) in people.Index())
        {
            // Figure 15, for example, is in column 1 of row 1, at x = -8.7 + 1.34 = -7.36 and y =
            // 2.9 - 2.62 = 0.28.
            var place = new Vector2(-8.7f + 1.34f * (i % Columns), 2.9f - 2.62f * (i / Columns));
            root.AddChild(new Node { LocalPosition = place, LocalScale = new Vector2(Scale) }.With(puppet));
        }

        gallery.Shot(host, name, afterSeconds: 0.5f);
    }
}
