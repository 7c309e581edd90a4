namespace VelvetChair.Engine.Assets;

/// <summary>
/// Registers a static method that lists, by name, the templates of a folder that the content describes, such as one for
/// each entry of a settings file. It returns <c>IEnumerable&lt;KeyValuePair&lt;string, Template&lt;object&gt;&gt;&gt;</c>
/// and is asked within the current run whenever the folder is looked up.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFolderAttribute(string folder) : Attribute
{
    public string Folder { get; } = folder;
}
