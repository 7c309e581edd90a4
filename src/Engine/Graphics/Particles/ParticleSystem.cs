using System.Runtime.InteropServices;

namespace VelvetChair.Engine.Graphics;

/// <summary>
/// Emits short-lived sprites from its node. Distances are in canvas pixels whatever the node's scale,
/// so one effect looks the same in the world and under a canvas.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private readonly List<Particle> _particles = [];
    private float _age;
    private float _owed;
    private Vector2 _lastOrigin;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which the rate holds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box round the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public Interval Life { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Interval Direction { get; set; } = (0, 360);

    /// <summary>A multiple of the sprite's natural size.</summary>
    public Interval Size { get; set; } = 1;

    public Interval Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Downward acceleration; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: 1 takes about two thirds of their speed in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, given the share of the life gone by.</summary>
    public Func<float, float> SizeOverLife { get; set; } = static _ => 1;

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Whether it runs on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    private Vector2 NodePixels => Node.Position * Viewport.PixelsPerUnit;

    private Vector2 Origin => WorldSpace ? NodePixels : Vector2.Zero;

    public void Play() => (IsEmitting, _age, _owed) = (true, 0, Burst);

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public override void Draw(Painter painter)
    {
        var toWorld = Matrix3x2.CreateTranslation(NodePixels - Origin) * Matrix3x2.CreateScale(1f / Viewport.PixelsPerUnit);
        foreach (var particle in _particles)
        {
            var gone = particle.Age / particle.Life;
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateScale(particle.Size * SizeOverLife(gone));
            painter.Transform = pose with { Translation = particle.Position } * toWorld;
            painter.DrawSprite(particle.Sprite, particle.Sprite.Bounds, particle.Color.WithAlpha(particle.Color.A * Fade(gone)));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
        _owed = 0;
    }

    // Late, so that a burst starts where this frame's moves have left the node.
    protected override void OnLateFrame()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Advance(delta);
        var from = _age == 0 ? Origin : _lastOrigin;
        if (IsEmitting)
        {
            // After a stall or an hour minimised, what would have died meanwhile is not made up for.
            _owed += Rate * MathF.Min(MathF.Min(delta, Life.Max), Duration - _age);
            _age += delta;
            IsEmitting = Rate > 0 && _age < Duration;
        }

        Emit((int)_owed, from);
        _owed %= 1;
        _lastOrigin = Origin;
    }

    /// <summary>Particles fade in quickly and out slowly.</summary>
    private static float Fade(float gone) => MathF.Min(1, MathF.Min(gone * 12, (1 - gone) * 3));

    private Vector2 PickInArea(Random random) => Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    /// <summary>Spreads the particles along the way the node has come, so that a fast trail has no gaps.</summary>
    private void Emit(int count, Vector2 from)
    {
        var random = Runtime.Local<Dice>().Random;
        for (var i = 1; i <= count && Sprites.Count > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
            _particles.Add(new Particle
            {
                Sprite = Sprites[random.Next(Sprites.Count)],
                Color = Colors[random.Next(Colors.Count)],
                Position = Vector2.Lerp(from, Origin, (float)i / count) + PickInArea(random),
                Velocity = new Vector2(cos, sin) * Speed.Pick(random),
                Life = Life.Pick(random),
                Size = Size.Pick(random),
                Rotation = Rotation.Pick(random),
                Spin = Spin.Pick(random),
            });
        }
    }

    private void Advance(float delta)
    {
        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity * kept) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
    }

    /// <summary>Apart from the game's generator, so that adding an effect never changes how a level plays.</summary>
    private sealed class Dice
    {
        public Random Random { get; } = new(1);
    }
}
