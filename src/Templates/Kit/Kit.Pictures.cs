namespace VelvetChair.Templates;

public static partial class Kit
{
    public static Sprite UiSprite(string name) => Sprites.Get($"Sprites/Ui/{name}");

    public static Sprite IconSprite(string name) => Sprites.Get($"Sprites/Icons/{name}");

    /// <summary>A sprite of Sprites/Ui at its natural size, placed by its pivot.</summary>
    public static Image Picture(string name, params Element[] children) => Art($"Ui/{name}", children);

    /// <summary>The same for any sprite, by its path below Sprites.</summary>
    public static Image Art(string path, params Element[] children)
    {
        var sprite = Sprites.Get($"Sprites/{path}");
        var node = Box(sprite.Size.X, sprite.Size.Y, children);
        node.Pivot = sprite.Pivot / sprite.Size;
        return node.Add(new Image { Sprite = sprite });
    }

    /// <summary>A square that fits a sprite of Sprites/Icons, or with no name whatever a behaviour puts in it.</summary>
    public static Image Icon(string? name, float size = 96) =>
        Box(size, size).Add(new Image { Sprite = name is null ? null : IconSprite(name), KeepsAspect = true });

    /// <summary>A stretchable sprite whose shape fills its parent. The margin round the shape, which holds its shadow, hangs over.</summary>
    public static Image Background(string skin)
    {
        var sprite = UiSprite(skin);
        return new RectNode().Stretched(-sprite.Pivot.X).Add(new Image { Sprite = sprite });
    }

    /// <summary>A box with a background: "card", "well", "plaque", "note", "stage", "tile_mint" and so on.</summary>
    public static RectNode Skin(string skin, float width, float height, params Element[] children) => Box(width, height, children).Skinned(skin);

    /// <summary>A small coloured pill that grows round its content.</summary>
    public static RectNode Chip(Tone tone, params Element[] content) =>
        Row(gap: 6, [Box(0, 36), .. content, Box(0, 36)]).Padded(new Margins(12, 1, 12, 5)).Skinned(tone.Of("chip"));

    /// <summary>A red disc with a number or a mark, drawn out into a pill round a number too wide for it.</summary>
    public static RectNode Badge(Element content)
    {
        const float disc = 57;
        return Column(gap: 0, Box(disc, 0), Row(gap: 0, Box(0, disc), content).Padded(new Margins(15, 0, 15, 0))).Skinned("badge");
    }

    /// <summary>Darkens a window of any shape, and keeps the pointer from what lies behind.</summary>
    public static ColorFill Dim(float opacity = 0.8f) =>
        new RectNode("Dim").Bleeding().Add(new ColorFill { Color = Colors.Dusk.WithAlpha(opacity), BlocksPointer = true });

    /// <summary>An animated picture of Puppets/Interface.</summary>
    public static Puppet Animation(string name) => new RectNode(name).Add(new Puppet($"Puppets/Interface/{name}") { InCanvas = true });

    /// <summary>The same, playing one looped clip whenever it is on view.</summary>
    public static Puppet Animation(string name, string loop)
    {
        var puppet = Animation(name);
        puppet.Unscaled = true;
        puppet.Node.Add(new Looping(puppet, loop));
        return puppet;
    }

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static ParticleSystem Sparkles(float width, float height, float perSecond = 3) => new RectNode().Add(new ParticleSystem
    {
        Sprites = [UiSprite("sparkle")],
        Area = new Vector2(width, height),
        Burst = 2,
        Rate = perSecond,
        Life = (0.9f, 1.5f),
        Size = (0.5f, 1.1f),
        SizeOverLife = static t => MathF.Sin(t * MathF.PI),
        WorldSpace = false,
        Unscaled = true,
    });

    private sealed class Looping(Puppet puppet, string clip) : Component
    {
        protected override void OnEnable() => puppet.Play(clip);
    }
}
