namespace VelvetChair.Engine.Dialogue;

/// <summary>A line to say: its id in the line tables and the values of its placeholders.</summary>
public sealed record DialogueLine(string Id, IReadOnlyList<string> Substitutions);

/// <summary>An option on offer. Ids run from 0 in the order offered.</summary>
public sealed record DialogueOption(int Id, DialogueLine Line);

/// <summary>Hears what a <see cref="DialogueRunner"/> delivers, inside the call that caused it.</summary>
public interface IDialogueListener
{
    /// <summary>A node was set or jumped to.</summary>
    void OnNodeStart(DialogueNode node);

    void OnLine(DialogueLine line);

    void OnOptions(IReadOnlyList<DialogueOption> options);

    /// <summary>The runner waits after a command, unless the listener continues it from here.</summary>
    void OnCommand(string text);

    /// <summary>The last node has run to its end. A node that was stopped or left by a jump does not complete.</summary>
    void OnNodeComplete();

    void OnDialogueComplete();

    /// <summary>A statement could not run; the dialogue completes after this.</summary>
    void OnError(ContentFault error);
}
