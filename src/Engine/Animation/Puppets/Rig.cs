namespace VelvetChair.Engine.Animation;

/// <summary>A puppet's data with every name resolved, shared by all puppets made from it.</summary>
/// <remarks>A pose is a row of numbers: five for each bone, then each slot's alpha, then the part that each slot shows.</remarks>
public sealed class Rig
{
    public const string DefaultSkin = "default";
    public const string NoPart = "none";

    internal const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4, ChannelsPerBone = 5;

    // Skins worn one over another, and dyed skins, made when first asked for; a rig is shared by every puppet made from it.
    private readonly Dictionary<string, Picture[][]> _worn = [];
    private readonly Dictionary<string, (Picture[][] Parts, bool[] Own)?> _dyed = [];

    internal Rig(OrderedDictionary<string, BoneData> bones, int slotCount)
    {
        Bones = bones;
        BoneParents = new int[bones.Count];
        SlotBones = new int[slotCount];
        SetupPose = new float[PartChannel(slotCount)];
    }

    public IReadOnlyCollection<string> ClipNames => Motions.Keys;

    /// <summary>Whether a puppet of this rig can wear the skin, as <see cref="Puppet.Skin"/> takes it.</summary>
    public bool Wears(string skin) => FindSkin(skin) is not null;

    internal OrderedDictionary<string, BoneData> Bones { get; }

    /// <summary>-1 for a bone without a parent.</summary>
    internal int[] BoneParents { get; }

    internal int[] SlotBones { get; }

    internal float[] SetupPose { get; }

    internal Dictionary<string, Motion> Motions { get; } = [];

    /// <summary>For each skin, the pictures of each part by its number.</summary>
    internal Dictionary<string, Picture[][]> Skins { get; } = [];

    /// <summary>For each skin, which parts it draws itself rather than taking them from "default".</summary>
    internal Dictionary<string, bool[]> OwnParts { get; } = [];

    /// <summary>Makes a skin dyed in a palette; null when the skin or the palette is unknown, or nothing can be dyed.</summary>
    internal Func<string, string, (Picture[][] Parts, bool[] Own)?> Dyeing { get; set; } = (_, _) => null;

    /// <summary>
    /// The pictures of a skin, or of skins joined with '+', each of which wears its own parts over those before it; null
    /// when a skin is unknown. A skin may be dyed: "skin@palette".
    /// </summary>
    internal Picture[][]? FindSkin(string name)
    {
        if (Skins.TryGetValue(name, out var known))
            return known;

        lock (_worn)
        {
            if (_worn.TryGetValue(name, out known))
                return known;
            var skins = Array.ConvertAll(name.Split('+'), Skin);
            if (Array.Exists(skins, skin => skin is null))
                return null;

            var worn = (Picture[][])skins[0]!.Value.Parts.Clone();
            foreach (var (parts, own) in skins.Skip(1).Select(skin => skin!.Value))
            {
                for (var part = 0; part < worn.Length; part++)
                {
                    if (own[part])
                        worn[part] = parts[part];
                }
            }

            return _worn[name] = worn;
        }
    }

    private (Picture[][] Parts, bool[] Own)? Skin(string name)
    {
        if (Skins.TryGetValue(name, out var parts))
            return (parts, OwnParts[name]);
        if (name.Split('@') is not [var skin, var palette])
            return null;
        if (!_dyed.TryGetValue(name, out var dyed))
            _dyed[name] = dyed = Dyeing(skin, palette);
        return dyed;
    }

    internal int AlphaChannel(int slot) => Bones.Count * ChannelsPerBone + slot;

    internal int PartChannel(int slot) => AlphaChannel(SlotBones.Length) + slot;

    internal static Matrix3x2 Placement(Vector2 at, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
    }

    internal readonly record struct Picture(Sprite Sprite, Matrix3x2 ToBone);
}
