/*
 * Binds a parsed YAML document to an object graph by recursion: Read chooses a reader by the kind
 * of node, and the readers for lists, dictionaries and objects call Read again for what they hold.
 * A format, overflow or content exception is caught by the nearest enclosing Read, which records
 * it and returns null, so that the siblings are still read. Bind throws the collected faults
 * together at the end. On the way, the places of objects and their parts are noted for later
 * faults.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace VelvetChair.Engine.Assets;

/// <summary>
/// Turns YAML into objects, and reports every fault in a file at once. Keys name public fields and settable properties,
/// in any letter case; <c>required</c> ones must be there. A vector is <c>[x, y]</c>, flags are a list, an
/// <see cref="Asset"/> or a template is its path, a tag such as <c>!Name</c> picks a subclass, and
/// <c>&lt;&lt;: *anchor</c> merges.
/// </summary>
internal sealed class YamlBinder(string file, ContentPlaces places)
{
    private static readonly ConcurrentDictionary<Type, Members> MembersByType = new();
    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Type>> TypesByName = new();
    private static readonly MethodInfo LoadTemplate = typeof(Prefabs).GetMethod(nameof(Prefabs.Load))!;

    private readonly List<ContentFault> _faults = [];

    public static object Bind(string file, YamlNode document, Type type, ContentPlaces places)
    {
        var binder = new YamlBinder(file, places);
        var value = binder.Read(document, type);
        return binder._faults.Count == 0 && value is not null ? value : throw new ContentException(binder._faults);
    }

    /// <summary>
    /// A tag that names no exported type passes as well, and is left for ReadObject to refuse.
    /// </summary>
    public static bool MayBe(YamlNode node, Type type) => TaggedType(node, type) is not { } tagged || tagged.IsAssignableTo(type);

    /// <summary>
    /// The tag is looked up only in the assembly of the expected type: '!Stool' finds the exported
    /// type named Stool there, or null. Without a specific tag the expected type itself stands.
    /// </summary>
    private static Type? TaggedType(YamlNode node, Type expected) => node.Tag.IsEmpty || node.Tag.IsNonSpecific
        ? expected
        : TypesByName.GetOrAdd(expected.Assembly, ExportedByName).GetValueOrDefault(node.Tag.Value.TrimStart('!'));

    /// <summary>Of types that share a name, the first that the assembly lists.</summary>
    private static Dictionary<string, Type> ExportedByName(Assembly assembly)
    {
        Dictionary<string, Type> types = [];
        foreach (var type in assembly.GetExportedTypes())
            types.TryAdd(type.Name, type);
        return types;
    }

    /// <summary>
    /// Names that differ only in letter case would make ToDictionary throw, so the first one is
    /// kept. Init-only properties count as settable, because their set method is public.
    /// </summary>
    private static Members FindMembers(Type type)
    {
        var byName = type
            .GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member is FieldInfo { IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true })
            .DistinctBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);
        return new Members(byName, [.. byName.Values.Where(member => member.IsDefined(typeof(RequiredMemberAttribute)))]);
    }

    /// <summary>
    /// Unwrapped, a FormatException from the called method reaches the catch in Read as itself, not
    /// inside a TargetInvocationException.
    /// </summary>
    private static object? CallStatic(MethodInfo method, string text) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);

    /// <summary>
    /// Enum.TryParse would take '7' as a value even if no name stands for it, so text that starts
    /// with a digit is refused.
    /// </summary>
    private static object ParseEnum(Type type, string text) =>
        !char.IsAsciiDigit(text.FirstOrDefault()) && Enum.TryParse(type, text, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"expected {Kind(type)}, one of {string.Join(", ", Enum.GetNames(type))}; found '{text}'");

    private static string Kind(Type type) => $"{("AEIOU".Contains(type.Name[0]) ? "an" : "a")} {type.Name}";

    /// <summary>
    /// A number out of range is refused like a malformed one: '300' for a byte gives "expected a
    /// Byte, found '300'".
    /// </summary>
    private static object ParsePrimitive(Type type, string text)
    {
        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new FormatException($"expected {(type == typeof(bool) ? "true or false" : Kind(type))}, found '{text}'");
        }
    }

    private static object? ReadScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
            return ParseEnum(type, text);
        if (type.IsPrimitive)
            return ParsePrimitive(type, text);
        if (type.GetMethod("FromText", BindingFlags.Static | BindingFlags.Public) is { } fromText)
            return CallStatic(fromText, text);
        if (type.IsAssignableTo(typeof(Asset)))
            return Content.Load(text, type);
        // Load looks the path up at once, so an unknown template is a fault of this node, although
        // nothing is built until the template is called.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))
            return CallStatic(LoadTemplate.MakeGenericMethod(type.GenericTypeArguments), text);
        throw new FormatException($"expected {Kind(type)}, found '{text}'");
    }

    // What is merged comes first, so that the mapping's own keys win wherever they stand.
    private static IEnumerable<KeyValuePair<YamlNode, YamlNode>> Entries(YamlMappingNode mapping) => mapping.Children
        .OrderBy(entry => Merged(entry) is null)
        .SelectMany(entry => Merged(entry) is { } merged ? Entries(merged) : [entry]);

    /// <summary>
    /// Null marks an ordinary entry. With a base of {size: 1, name: a}, the mapping {size: 2,
    /// &lt;&lt;: *base} yields size 1, name a, then size 2, and the last assignment stands.
    /// </summary>
    private static YamlMappingNode? Merged(KeyValuePair<YamlNode, YamlNode> entry) =>
        entry.Key is YamlScalarNode { Value: "<<" } ? entry.Value as YamlMappingNode : null;

    /// <param name="field">The field that the value is for, named in a fault.</param>
    private object? Read(YamlNode node, Type type, string? field = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            var value = node switch
            {
                YamlSequenceNode sequence => ReadSequence(sequence, type, field),
                YamlMappingNode mapping when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(mapping, type),
                YamlMappingNode mapping => ReadObject(mapping, type),
                _ => ReadScalar(((YamlScalarNode)node).Value ?? "", type),
            };
            // Places are found by reference, which suits neither a boxed value, copied when it is
            // assigned, nor a string, which may be shared.
            if (value is not (null or string or ValueType))
                places.Add(value, PlaceOf(node));
            return value;
        }
        catch (ContentException exception)
        {
            // A fault that already has a place keeps it; the others get the place of this node.
            _faults.AddRange(exception.Faults.Select(fault => fault with { Place = fault.Place ?? PlaceOf(node) }));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Report(node, field is null ? exception.Message : $"'{field}' {exception.Message}");
        }
        // Callers take null as nothing to assign. The fault is already recorded, so Bind will
        // throw and the half-filled result goes no further.
        return null;
    }

    private object ReadSequence(YamlSequenceNode sequence, Type type, string? field)
    {
        if (type == typeof(Vector2))
            return ReadVector(sequence);
        // Items with the values 1 and 4 combine to 5. An item that failed is null, which converts
        // to 0 and leaves the other flags as they are.
        if (type.IsEnum)
            return Enum.ToObject(type, sequence.Aggregate(0L, (flags, item) => flags | Convert.ToInt64(Read(item, type, field), null)));

        var itemType = type.GetElementType()
            ?? (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments is [var argument] ? argument : null)
            ?? throw new FormatException($"expected {Kind(type)}, found a list");
        var items = Array.CreateInstance(itemType, sequence.Children.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(sequence[i], itemType, field), i);
        // An array serves where the type accepts one, such as T[] or IReadOnlyList<T>. Others,
        // such as List<T>, are constructed from it, and the places below belong to that final
        // object.
        var list = type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items])!;
        for (var i = 0; i < items.Length; i++)
            places.Add(list, i, PlaceOf(sequence[i]));
        return list;
    }

    /// <summary>
    /// Each number goes through Read, so a malformed one is reported at its own node and counts as
    /// 0 here; only a wrong number of items fails the pattern.
    /// </summary>
    private Vector2 ReadVector(YamlSequenceNode sequence) =>
        ReadSequence(sequence, typeof(float[]), null) is float[] and [var x, var y]
            ? new Vector2(x, y)
            : throw new FormatException("expected [x, y]");

    private IDictionary ReadDictionary(YamlMappingNode mapping, Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in Entries(mapping))
        {
            // The indexer lets the mapping's own entry replace a merged one with an equal key,
            // where Add would throw.
            if (Read(entry.Key, keyType) is { } key && Read(entry.Value, valueType) is { } value)
                dictionary[key] = value;
        }
        return dictionary;
    }

    private object ReadObject(YamlMappingNode mapping, Type expected)
    {
        var type = TaggedType(mapping, expected);
        if (type is null || !type.IsAssignableTo(expected))
            throw new FormatException($"'{mapping.Tag}' is not a kind of {expected.Name}");
        // A struct needs no declared constructor, since Activator can make its default value; a
        // class needs a public one without parameters.
        if (type.IsAbstract || type.IsPrimitive || (!type.IsValueType && type.GetConstructor([]) is null))
            throw new FormatException($"a {type.Name} cannot be written as these fields");

        // A struct stays in this one box while its members are set by reflection, so the changes
        // are still there when it is returned.
        var target = Activator.CreateInstance(type)!;
        var members = MembersByType.GetOrAdd(type, FindMembers);
        // A copy, because names are struck off below and the cached array serves later objects of
        // the type.
        List<MemberInfo> missing = [.. members.Required];
        foreach (var (key, value) in Entries(mapping))
        {
            if (members.ByName.TryGetValue(key.ToString(), out var member))
                Assign(target, member, value);
            else
                Report(key, $"{type.Name} has no field '{key}'");
            // Struck off even if its value was refused, so that a bad required field is not
            // reported as missing too. For an unknown key the member is null and nothing is
            // removed.
            missing.Remove(member!);
        }
        foreach (var member in missing)
            Report(mapping, $"{type.Name} needs '{member.Name}'");
        return target;
    }

    private void Assign(object target, MemberInfo member, YamlNode node)
    {
        if (!target.GetType().IsValueType)
            places.Add(target, member.Name, PlaceOf(node));
        // After a failed read the member keeps the value its constructor gave it. A
        // FormatException from a property's setter is caught by the Read of the whole mapping,
        // which ends the reading of that object.
        if (member is FieldInfo field && Read(node, field.FieldType, member.Name) is { } fieldValue)
            field.SetValue(target, fieldValue);
        else if (member is PropertyInfo property && Read(node, property.PropertyType, member.Name) is { } propertyValue)
            property.SetValue(target, propertyValue, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private ContentPlace PlaceOf(YamlNode node) => new(file, (int)node.Start.Line);

    /// <summary>
    /// Records without throwing, so that the caller can go on to the next key.
    /// </summary>
    private void Report(YamlNode node, string cause) => _faults.Add(new ContentFault(PlaceOf(node), cause));

    /// <summary>What a key may name in a type, in any letter case, and what must be written.</summary>
    private sealed record Members(Dictionary<string, MemberInfo> ByName, MemberInfo[] Required);
}
