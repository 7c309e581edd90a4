namespace VelvetChair.Game.Story;

/// <summary>The dialogue screen of quests, where the player's answers come from the right.</summary>
public sealed class QuestDialoguePlayer : DialoguePlayer
{
    protected override void OnOptionSelected(OptionSelectedMessage message) => Answer(message.OptionLine, fromLeft: false);
}
