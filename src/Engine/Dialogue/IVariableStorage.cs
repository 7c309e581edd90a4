using System.Diagnostics.CodeAnalysis;

namespace VelvetChair.Engine.Dialogue;

/// <summary>Where the variables of scripts live. The runner keeps no copy of them.</summary>
public interface IVariableStorage
{
    void SetValue(string variableName, string stringValue);

    void SetValue(string variableName, float floatValue);

    /// <summary>A storage may keep a boolean as the number 1 or 0; the runner turns it back.</summary>
    void SetValue(string variableName, bool boolValue);

    bool TryGetValue<T>(string variableName, [MaybeNullWhen(false)] out T result);

    void Clear();
}
