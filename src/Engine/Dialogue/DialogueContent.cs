namespace VelvetChair.Engine.Dialogue;

/// <summary>Finds the scripts among the run's content.</summary>
public static class DialogueContent
{
    /// <summary>Compiles every script and line table in a folder and the folders below it.</summary>
    public static DialogueProject Load(string folder) =>
        ScriptCompiler.Compile([.. Content.Files.Below(folder).Select(Read)]);

    private static ScriptFile Read(string file) => new(file, Content.Files.ReadText(file));
}
