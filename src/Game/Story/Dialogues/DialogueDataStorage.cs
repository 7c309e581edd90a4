using System.Diagnostics.CodeAnalysis;

namespace VelvetChair.Game.Story;

/// <summary>
/// Keeps the variables of dialogue scripts in the save document. A variable keeps the kind it was first set with.
/// </summary>
public sealed class DialogueDataStorage : IVariableStorage
{
    private const string TextMarker = "System.String";
    private const string NumberMarker = "System.Single";

    private readonly PrefsStringStorage<string> _texts = new("yarn_strings");
    private readonly PrefsFloatStorage<string> _numbers = new("yarn_nums");
    private readonly PrefsStringStorage<string> _markers = new("yarn_types");

    public void SetValue(string variableName, string stringValue)
    {
        Mark(variableName, TextMarker);
        _texts[TextKey(variableName)] = stringValue;
    }

    public void SetValue(string variableName, float floatValue)
    {
        Mark(variableName, NumberMarker);
        _numbers[variableName] = floatValue;
    }

    public void SetValue(string variableName, bool boolValue) => SetValue(variableName, boolValue ? 1f : 0f);

    public bool TryGetValue<T>(string variableName, [MaybeNullWhen(false)] out T result)
    {
        object? stored = _markers[variableName] switch
        {
            NumberMarker => _numbers[variableName],
            TextMarker => _texts[TextKey(variableName)],
            _ => null,
        };
        result = stored is T value ? value : default;
        return stored is T;
    }

    /// <summary>Does nothing: what the player has chosen is part of the save.</summary>
    public void Clear()
    {
    }

    private static string TextKey(string variableName) => variableName.Trim('$');

    private void Mark(string variableName, string marker)
    {
        if (!_markers.HasKey(variableName))
            _markers[variableName] = marker;
    }
}
