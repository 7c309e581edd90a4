namespace VelvetChair.Engine.Dialogue;

/// <summary>
/// The words of a line with its markup and numbered placeholders. A translation takes over the speaker's markup.
/// </summary>
public sealed record ScriptText(ContentPlace Place, string SpeakerMarkup, string Words, int Placeholders)
{
    public string Text => SpeakerMarkup + Words;
}
