/*
 * Turns a puppet's data into a Rig, in which bones, slots and parts are known by number rather
 * than by name. The constructor merges the included data and sizes the rig by the result; Build
 * then adds bones, slots, clips, skins and the dye, in that order, because later steps use the
 * part numbers that slots and clips hand out. Faults gather in _faults while the helpers carry on
 * with a fallback value, and Build throws them together at the end. With a dye, the rig keeps a
 * delegate into this builder.
 */
using System.Globalization;

namespace VelvetChair.Engine.Animation;

/// <summary>Merges a puppet's files and resolves their names, collecting every fault on the way.</summary>
internal sealed class RigBuilder
{
    /// <summary>
    /// The default skin is there from the start, since PartNumber and Pictures index it without
    /// asking.
    /// </summary>
    private readonly PuppetData _data = new() { skins = { [Rig.DefaultSkin] = [] } };
    /// <summary>
    /// A part's number is its index here, so entries are only ever appended; NoPart is 0.
    /// </summary>
    private readonly List<string> _parts = [Rig.NoPart];
    private readonly List<ContentFault> _faults = [];
    private readonly Rig _rig;

    public RigBuilder(PuppetData data)
    {
        Merge(data);
        _rig = new Rig(_data.bones, _data.slots.Count);
    }

    public Rig Build()
    {
        for (var bone = 0; bone < _data.bones.Count; bone++)
            AddBone(bone, _data.bones.GetAt(bone).Value);
        for (var slot = 0; slot < _data.slots.Count; slot++)
            AddSlot(slot, _data.slots.GetAt(slot).Value);
        foreach (var (name, clip) in _data.clips)
            AddMotion(name, clip);
        // Each row has one entry for each part, so this waits until slots and clips can add no
        // more to _parts or to the default skin.
        foreach (var (name, skin) in _data.skins)
        {
            _rig.Skins[name] = [.. _parts.Select(part => Pictures(skin, part))];
            _rig.OwnParts[name] = [.. _parts.Select(skin.ContainsKey)];
        }

        if (_data.dye is { } dye)
            AddDye(dye);
        // One mistake can be met several times: a clip without a length is reported again through
        // each clip based on it. Faults are records, so Distinct compares place and cause.
        return _faults.Count == 0 ? _rig : throw new ContentException([.. _faults.Distinct()]);
    }

    private void AddDye(DyeData dye)
    {
        if (!_data.palettes.ContainsKey(dye.palette))
            Report(dye, $"there is no palette '{dye.palette}' to dye");
        foreach (var part in dye.parts.Where(part => !_parts.Contains(part)))
            Report(dye, $"no slot shows a part '{part}' to dye");

        // Made when first worn: a sprite painted anew is rasterised at once, and most colours are never asked for.
        _rig.Dyeing = (skin, palette) => Dyed(dye, skin, palette);
    }

    /// <summary>The skin with its dyed parts in another palette; it owns them, so that it wears them over others.</summary>
    private (Rig.Picture[][] Parts, bool[] Own)? Dyed(DyeData dye, string name, string palette)
    {
        if (!_data.skins.TryGetValue(name, out var skin) || !_data.palettes.ContainsKey(palette))
            return null;

        // Only the outer arrays are copied: dyed rows are replaced below, the others stay shared
        // with the undyed skin.
        var parts = _rig.Skins[name].ToArray();
        var own = _rig.OwnParts[name].ToArray();
        foreach (var part in dye.parts)
        {
            var index = _parts.IndexOf(part);
            var pictures = skin.GetValueOrDefault(part) ?? _data.skins[Rig.DefaultSkin].GetValueOrDefault(part, []);
            parts[index] = Array.ConvertAll(pictures, picture => new Rig.Picture(
                Painted(picture, picture.palette == dye.palette ? palette : picture.palette),
                Rig.Placement(picture.at, picture.rotation, picture.scale)));
            own[index] = true;
        }

        return (parts, own);
    }

    private static void Copy<T>(IDictionary<string, T> from, IDictionary<string, T> to)
    {
        foreach (var (name, value) in from)
            to[name] = value;
    }

    /// <summary>
    /// Includes go in first and Copy overwrites, so a file wins over what it includes, and a later
    /// include over an earlier one.
    /// </summary>
    private void Merge(PuppetData file)
    {
        Array.ForEach(file.includes, Merge);
        Copy(file.bones, _data.bones);
        Copy(file.slots, _data.slots);
        Copy(file.palettes, _data.palettes);
        Copy(file.clips, _data.clips);
        _data.dye = file.dye ?? _data.dye;
        foreach (var (name, parts) in file.skins)
        {
            // Skins merge part by part, into a dictionary of the builder's own: PartNumber adds to
            // the default skin, which must not change the loaded data.
            _data.skins.TryAdd(name, []);
            Copy(parts, _data.skins[name]);
        }
    }

    private void AddBone(int index, BoneData bone)
    {
        var parent = _rig.BoneParents[index] = bone.parent is null ? -1 : _data.bones.IndexOf(bone.parent);
        // A bone at index 2 may name bone 0 or 1 as its parent, but not itself or bone 3; -1
        // stands for no parent.
        if (bone.parent is not null && (parent < 0 || parent >= index))
            Report(bone, $"the parent '{bone.parent}' is not among the bones before this one");
        _rig.SetupPose.AsSpan(index * Rig.ChannelsPerBone + Rig.ScaleX, 2).Fill(1);
    }

    private void AddSlot(int index, SlotData slot)
    {
        _rig.SlotBones[index] = _data.bones.IndexOf(slot.bone);
        if (_rig.SlotBones[index] < 0)
            Report(slot, $"there is no bone '{slot.bone}'");
        _rig.SetupPose[_rig.AlphaChannel(index)] = slot.alpha;
        _rig.SetupPose[_rig.PartChannel(index)] = PartNumber(slot.shows, slot);
    }

    private void AddMotion(string name, ClipData clip)
    {
        // Inherited keys are timed by this clip's length and ease, not by those of the clip they
        // were written in.
        var curves = KeysOf(clip, []).SelectMany(keys => Curves(clip, keys.Key, keys.Value));
        _rig.Motions[name] = new Motion(clip.length, clip.loop, [.. curves]);
    }

    private int PartNumber(string name, object place)
    {
        if (_parts.IndexOf(name) is >= 0 and var known)
            return known;

        // A name with a slash is a sprite itself; placed in the default skin, it is found from the
        // other skins by their fallback.
        if (name.Contains('/'))
            _data.skins[Rig.DefaultSkin][name] = [new PictureData { sprite = Sprite.FromText(name) }];
        else if (!_data.skins.Values.Any(skin => skin.ContainsKey(name)))
            Report(place, $"no skin has a part '{name}'");
        _parts.Add(name);
        return _parts.Count - 1;
    }

    private Rig.Picture[] Pictures(Dictionary<string, PictureData[]> skin, string part) => Array.ConvertAll(
        skin.GetValueOrDefault(part) ?? _data.skins[Rig.DefaultSkin].GetValueOrDefault(part, []),
        picture => new Rig.Picture(Painted(picture), Rig.Placement(picture.at, picture.rotation, picture.scale)));

    private Sprite Painted(PictureData picture) => Painted(picture, picture.palette);

    private Sprite Painted(PictureData picture, string? palette)
    {
        if (palette is null)
            return picture.sprite;
        if (_data.palettes.GetValueOrDefault(palette) is [var fill, var stroke, var shade])
            return picture.sprite.Recolored(new Palette(fill, stroke, shade));

        Report(picture, $"there is no palette '{picture.palette}' of three colours");
        return picture.sprite;
    }

    /// <summary>
    /// The heirs are the clips whose keys are being worked out on the way here. If a is based on b
    /// and b on a, b finds a among its heirs and reports it instead of recursing for ever.
    /// </summary>
    private Dictionary<string, KeyList> KeysOf(ClipData clip, ClipData[] heirs)
    {
        Dictionary<string, KeyList> keys = [];
        if (clip.length <= 0)
            Report(clip, "a clip needs a length");
        foreach (var name in clip.basedOn)
        {
            if (_data.clips.TryGetValue(name, out var source) && !heirs.Contains(source))
                Copy(KeysOf(source, [.. heirs, clip]), keys);
            else
                Report(clip, $"a clip cannot be based on '{name}'");
        }

        // Copied last, so the clip's own list for a target replaces the whole inherited one.
        Copy(clip.keys, keys);
        return keys;
    }

    private IEnumerable<Curve> Curves(ClipData clip, string target, KeyList list)
    {
        var channels = Channels(target);
        if (channels.Length == 0)
        {
            Report(list, $"there is no property '{target}'");
            return [];
        }

        var span = clip.length / list.Repeats;
        var isPart = channels[0] >= _rig.PartChannel(0);

        // Parts are held, so each of them takes a whole share of the time.
        var spacing = span / Math.Max(1, isPart ? list.Keys.Length : list.Keys.Length - 1);
        Keyframe[] keys = [.. list.Keys.Select((key, i) => isPart
            ? new Keyframe(key.Time ?? i * spacing, PartNumber(key.Value, list), null)
            : new Keyframe(key.Time ?? i * spacing, Number(key.Value, list), key.Ease ?? clip.ease))];
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            Report(list, "the keys are not in order of time");
        return channels.Select(channel => new Curve(channel, keys, list.Repeats > 1 ? span : null));
    }

    private int[] Channels(string target)
    {
        if (target.Split('.') is not [var name, var property])
            return [];

        // A missing bone gives -1 times ChannelsPerBone, still negative, so the tests below hold
        // for it too.
        var (bone, slot) = (_data.bones.IndexOf(name) * Rig.ChannelsPerBone, _data.slots.IndexOf(name));
        return property switch
        {
            "x" when bone >= 0 => [bone + Rig.X],
            "y" when bone >= 0 => [bone + Rig.Y],
            "rotate" when bone >= 0 => [bone + Rig.Rotation],
            "scaleX" when bone >= 0 => [bone + Rig.ScaleX],
            "scaleY" when bone >= 0 => [bone + Rig.ScaleY],
            "scale" when bone >= 0 => [bone + Rig.ScaleX, bone + Rig.ScaleY],
            "alpha" when slot >= 0 => [_rig.AlphaChannel(slot)],
            "show" when slot >= 0 => [_rig.PartChannel(slot)],
            _ => [],
        };
    }

    /// <summary>
    /// Text that cannot be read gives 0 after the report, so the remaining keys are still checked.
    /// </summary>
    private float Number(string text, object place)
    {
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out var number))
            Report(place, $"'{text}' is not a number");
        return number;
    }

    private void Report(object place, string cause) => _faults.Add(new ContentFault(Content.PlaceOf(place), cause));
}
