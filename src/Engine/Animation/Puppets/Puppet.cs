namespace VelvetChair.Engine.Animation;

/// <summary>A cut-out figure: sprites on a tree of bones, posed by the clips on its tracks. Higher tracks win.</summary>
public sealed class Puppet : Drawable
{
    private readonly List<Track> _tracks = [];
    private readonly List<(int Bone, Node Node)> _anchors = [];
    private readonly float[] _pose;
    private readonly Matrix3x2[] _bones;
    private Rig.Picture[][] _parts;
    private bool _isPosed;

    public Puppet(string path) : this(Content.Load<PuppetData>(path))
    {
    }

    public Puppet(PuppetData data)
    {
        Rig = data.Rig;
        _pose = new float[Rig.SetupPose.Length];
        _bones = new Matrix3x2[Rig.Bones.Count];
        _parts = Worn(Rig.Skins[Rig.DefaultSkin]);
    }

    public Rig Rig { get; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>Set for a puppet on an interface node, where distances are pixels already.</summary>
    public bool InCanvas { get; init; }

    /// <summary>Plays on through a pause.</summary>
    /// <summary>How many times faster than the clock its clips play.</summary>
    public float Speed { get; set; } = 1;

    public bool Unscaled { get; set; }

    /// <summary>A skin, or skins joined with '+': each wears its own parts over those of the skins before it.</summary>
    public string Skin
    {
        get;
        set
        {
            _parts = Worn(Rig.FindSkin(value) ?? throw new ContentException($"the puppet has no skin '{value}'"));
            field = value;
        }
    } = Rig.DefaultSkin;

    /// <summary>Has the parts of a skin that the puppet is about to wear made ahead; a skin that it has not is left alone.</summary>
    public void Prepare(string skin)
    {
        if (Rig.FindSkin(skin) is { } parts)
            Worn(parts);
    }

    private Vector2 PixelScale => new Vector2(FlipX ? -1 : 1, 1) / (InCanvas ? 1 : Viewport.PixelsPerUnit);

    /// <summary>Starts a clip, or empties the track for null. A clip that does not loop holds its last pose.</summary>
    public void Play(string? clip, int track = 0, float fade = 0)
    {
        if (clip is not null && !Rig.Motions.ContainsKey(clip))
            throw new ContentException($"the puppet has no clip '{clip}'");

        while (_tracks.Count <= track)
            _tracks.Add(new Track(Rig));
        Pose();
        _tracks[track].Start(clip, fade, _pose);
        _isPosed = false;
    }

    /// <summary>Plays a clip from the set-up pose, and nothing else.</summary>
    public void Replay(string clip)
    {
        SetToSetupPose();
        Play(clip);
    }

    public string? ClipOn(int track) => track < _tracks.Count ? _tracks[track].Clip : null;

    /// <summary>Empties every track.</summary>
    public void SetToSetupPose()
    {
        for (var track = 0; track < _tracks.Count; track++)
            Play(null, track);
    }

    /// <summary>Moves the clips on by hand; a running puppet does so every frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var track in _tracks)
            track.Advance(seconds);
        _isPosed = false;
    }

    /// <summary>Adds a child node that stays on a bone's joint.</summary>
    public Node Anchor(string bone)
    {
        var index = Rig.Bones.IndexOf(bone);
        if (index < 0)
            throw new ContentException($"the puppet has no bone '{bone}'");

        _anchors.Add((index, Node.AddChild(new Node(bone))));
        MoveAnchors();
        return _anchors[^1].Node;
    }

    public override void Draw(Painter painter)
    {
        Pose();
        var toWorld = Matrix3x2.CreateScale(PixelScale) * painter.Transform;
        for (var slot = 0; slot < Rig.SlotBones.Length; slot++)
        {
            var alpha = Math.Clamp(_pose[Rig.AlphaChannel(slot)], 0, 1);
            foreach (var (sprite, toBone) in _parts[(int)_pose[Rig.PartChannel(slot)]])
            {
                painter.Transform = toBone * _bones[Rig.SlotBones[slot]] * toWorld;
                painter.DrawSprite(sprite, sprite.Bounds, Color.WithAlpha(Color.A * alpha));
            }
        }
    }

    protected override void OnAnimate() => Advance((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed);

    protected override void OnLateFrame() => MoveAnchors();

    /// <summary>The parts that a skin puts on, made ahead as the pictures that the puppet is about to show.</summary>
    private static Rig.Picture[][] Worn(Rig.Picture[][] parts)
    {
        foreach (var slot in parts)
        {
            foreach (var (sprite, _) in slot)
                sprite.Preload();
        }
        return parts;
    }

    private void MoveAnchors()
    {
        foreach (var (bone, node) in _anchors)
        {
            Pose();
            node.LocalPosition = _bones[bone].Translation * PixelScale;
        }
    }

    private void Pose()
    {
        if (_isPosed)
            return;

        _isPosed = true;
        Rig.SetupPose.CopyTo(_pose, 0);
        foreach (var track in _tracks)
            track.Apply(_pose);
        for (var bone = 0; bone < _bones.Length; bone++)
        {
            var setup = Rig.Bones.GetAt(bone).Value;
            var keyed = _pose.AsSpan(bone * Rig.ChannelsPerBone, Rig.ChannelsPerBone);
            var local = Rig.Placement(
                setup.at + new Vector2(keyed[Rig.X], keyed[Rig.Y]),
                setup.rotation + keyed[Rig.Rotation],
                setup.scale * new Vector2(keyed[Rig.ScaleX], keyed[Rig.ScaleY]));
            _bones[bone] = Rig.BoneParents[bone] is >= 0 and var parent ? local * _bones[parent] : local;
        }
    }
}
