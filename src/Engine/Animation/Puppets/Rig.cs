namespace VelvetChair.Engine.Animation;

/// <summary>A puppet's data with every name resolved, shared by all puppets made from it.</summary>
/// <remarks>A pose is a row of numbers: five for each bone, then each slot's alpha, then the part that each slot shows.</remarks>
public sealed class Rig
{
    public const string DefaultSkin = "default";
    public const string NoPart = "none";

    internal const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4, ChannelsPerBone = 5;

    internal Rig(OrderedDictionary<string, BoneData> bones, int slotCount)
    {
        Bones = bones;
        BoneParents = new int[bones.Count];
        SlotBones = new int[slotCount];
        SetupPose = new float[PartChannel(slotCount)];
    }

    public IReadOnlyCollection<string> ClipNames => Motions.Keys;

    public IReadOnlyCollection<string> SkinNames => Skins.Keys;

    internal OrderedDictionary<string, BoneData> Bones { get; }

    /// <summary>-1 for a bone without a parent.</summary>
    internal int[] BoneParents { get; }

    internal int[] SlotBones { get; }

    internal float[] SetupPose { get; }

    internal Dictionary<string, Motion> Motions { get; } = [];

    /// <summary>For each skin, the pictures of each part by its number.</summary>
    internal Dictionary<string, Picture[][]> Skins { get; } = [];

    internal int AlphaChannel(int slot) => Bones.Count * ChannelsPerBone + slot;

    internal int PartChannel(int slot) => AlphaChannel(SlotBones.Length) + slot;

    internal static Matrix3x2 Placement(Vector2 at, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
    }

    internal readonly record struct Picture(Sprite Sprite, Matrix3x2 ToBone);
}
