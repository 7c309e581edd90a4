/*
 * Binds script commands to the game: AddTo registers each handler under its own method name, so
 * renaming a handler also renames the command that scripts must write, and the handlers change the
 * wallet or publish a broker message.
 */
namespace VelvetChair.Game.Story;

/// <summary>What a script can ask of the game.</summary>
public sealed class StoryCommands(ResourceDataProvider wallet)
{
    /// <summary>Reads a member's name in any letter case, or its number.</summary>
    public static ResourceType? FindResource(string name) =>
        Enum.TryParse<ResourceType>(name, ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : null;

    public void AddTo(YarnController dialogues)
    {
        dialogues.AddCommand(nameof(AddResource), AddResource);
        dialogues.AddCommand(nameof(AddReputation), AddReputation);
        dialogues.AddCommand(nameof(SetLeftChar), SetLeftChar);
        dialogues.AddCommand(nameof(SetRightChar), SetRightChar);
        dialogues.AddCommand(nameof(SetBackground), SetBackground);
    }

    /// <summary>
    /// A name that FindResource cannot match leaves the wallet as it was, without a report; a
    /// negative value takes away.
    /// </summary>
    private void AddResource(string resourceName, int value)
    {
        if (FindResource(resourceName) is { } type)
            wallet[type] += value;
    }

    private static void AddReputation(string npcId, int value) => Broker.Publish(new IncrementReputation(npcId, value));

    private static void SetLeftChar(string name) => Broker.Publish(new SetLeftChar(name));

    /// <summary>
    /// Both names travel as one string joined by a comma: "a" and "b" arrive as "a,b".
    /// </summary>
    private static void SetRightChar(string name1, string name2) => Broker.Publish(new SetRightChar($"{name1},{name2}"));

    private static void SetBackground(string name) => Broker.Publish(new SetBackground(name));
}
