namespace VelvetChair.Game.Story;

/// <summary>Picks the screen that a dialogue is shown on.</summary>
public enum DialogueType
{
    Cutscene = 0,
    Quest = 1,
}

/// <summary>Asks for a node to be run.</summary>
public sealed record StartDialogueMessage(string NodeName, DialogueType DialogueType = DialogueType.Cutscene);

/// <summary>Takes or releases the lock that holds dialogue starts back.</summary>
public sealed record DialogueLock(bool Status);

/// <summary>A node has started.</summary>
public sealed record NodeStarted(IReadOnlyList<string> Tags, string Name);

/// <summary>The node has ended, or does not exist.</summary>
public sealed record NodeComplete;

/// <summary>The runner has finished the whole dialogue.</summary>
public sealed record DialogueComplete;

/// <summary>Asks the dialogue to go on.</summary>
public sealed record ContinueMessage;

/// <summary>A line to show: its plain text with the values filled in, and the localized text it was parsed from.</summary>
public sealed record LineMessage(string Text, string RawText, DialogueLine Line, MarkupParseResult MarkupParseResult);

/// <summary>One option of a choice.</summary>
public sealed record OptionLine(string Text, DialogueLine Line, MarkupParseResult MarkupParseResult);

/// <summary>A choice to show, by option id.</summary>
public sealed record OptionsProvidedMessage(IReadOnlyDictionary<int, OptionLine> Options);

/// <summary>The player chose an option.</summary>
public sealed record OptionSelectedMessage(int ID, string Text, OptionLine OptionLine);

/// <summary>The portraits of one side, separated by commas.</summary>
public abstract record SetChar(string Name);

/// <summary>Changes the portraits on the left.</summary>
public sealed record SetLeftChar(string Name) : SetChar(Name);

/// <summary>Changes the portraits on the right.</summary>
public sealed record SetRightChar(string Name) : SetChar(Name);

/// <summary>Changes the picture behind the dialogue.</summary>
public sealed record SetBackground(string Name);

/// <summary>A script has changed a character's opinion of the player.</summary>
public sealed record IncrementReputation(string NpcId, int Value);

/// <summary>The dialogue screen has finished its node and is closing.</summary>
public sealed record DialogueClose;

/// <summary>The player pressed the dialogue screen to go on.</summary>
public sealed record DialogueContinueClicked;
