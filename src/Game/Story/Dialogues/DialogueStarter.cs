namespace VelvetChair.Game.Story;

/// <summary>Starts a dialogue at the end of its first frame in a scene.</summary>
public sealed class DialogueStarter : Component
{
    public string nodeName = "";

    protected override void OnFirstFrame() => StartRoutine(StartDialogue());

    private IEnumerator<Wait> StartDialogue()
    {
        yield return Wait.EndOfFrame;
        Broker.Publish(new StartDialogueMessage(nodeName));
    }
}
