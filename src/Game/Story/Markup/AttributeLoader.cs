using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace VelvetChair.Game.Story;

/// <summary>Makes a class the meaning of a markup tag.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class YarnMarkupAttribute(string tagName) : Attribute
{
    public string TagName => tagName;
}

/// <summary>Fills a field from the tag's property of this name, or of the field's own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class YarnFieldAttribute(string? name = null) : Attribute
{
    public string? name { get; } = name;
}

/// <summary>A markup class with its declaration.</summary>
public sealed record YarnAttributeData(Type Type, YarnMarkupAttribute AttributeData);

/// <summary>Turns the marked spans of a line into the game's stage directions.</summary>
public static class AttributeLoader
{
    public static IReadOnlyList<YarnAttributeData> attrsList { get; } =
    [
        .. from type in typeof(LineAttribute).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(LineAttribute))
           from declaration in type.GetCustomAttributes<YarnMarkupAttribute>()
           select new YarnAttributeData(type, declaration),
    ];

    /// <summary>Finds the first span with the tag of <typeparamref name="T"/>.</summary>
    public static bool LoadSingleAttribute<T>(MarkupParseResult parseResult, string plainText, [NotNullWhen(true)] out T? result)
        where T : LineAttribute, new()
    {
        var tag = attrsList.First(entry => entry.Type == typeof(T)).AttributeData.TagName;
        var markup = parseResult.Attributes.FirstOrDefault(span => span.Name == tag);
        result = markup is null ? null : InitAttribute<T>(markup, plainText);
        return result is not null;
    }

    public static T InitAttribute<T>(MarkupAttribute markup, string text)
        where T : LineAttribute, new()
    {
        var (start, length) = LineAttribute.Within(text, markup);
        var attribute = new T { MarkupAttribute = markup, Content = text.Substring(start, length) };
        foreach (var field in typeof(T).GetFields())
        {
            if (field.GetCustomAttribute<YarnFieldAttribute>() is { } declared
                && markup.Properties.TryGetValue(declared.name ?? field.Name, out var value))
            {
                field.SetValue(attribute, Convert.ChangeType(value, field.FieldType, CultureInfo.InvariantCulture));
            }
        }

        return attribute;
    }
}
