namespace VelvetChair.Game.Tests;

/// <summary>Reads dialogues the way a player does.</summary>
internal static class Reader
{
    /// <summary>A game at its main screen whose story has this script added.</summary>
    public static TestGame WithScript(string script) =>
        TestGame.AtMain(machine: new HeadlessMachine { Content = ContentFiles.Shipped.With(("Dialogue/Test.script", script)) });

    extension(TestGame game)
    {
        public DialoguePlayer Dialogue => Scene.FindAll<DialoguePlayer>().Single(screen => screen.IsActive);

        public List<DialogueLineHandler> Bubbles => [.. game.Dialogue.place.GetAllInChildren<DialogueLineHandler>()];

        public List<string> Said => [.. game.Bubbles.Select(bubble => bubble.text.Text)];

        public List<YarnDialogueOptionNode> Options =>
            [.. game.Dialogue.place.GetAllInChildren<YarnDialogueOptionNode>().Where(option => option.IsRunning)];

        public void StartDialogue(string node, DialogueType type = DialogueType.Cutscene)
        {
            Broker.Publish(new StartDialogueMessage(node, type));
            game.Step();
        }

        /// <summary>Clicks beside the column, where no option can be.</summary>
        public void Advance() => game.Click(new Vector2(-8, 2));

        public void Reply(int option)
        {
            game.RunUntil(() => game.Options.Count > option && game.Options[option].button.Interactable, 5);
            game.Run(0.5f);
            game.Click(game.Options[option].RectNode.WorldCenter);
        }

        /// <summary>Clicks to the end, always giving the same answer, and runs a check before every click.</summary>
        public void ReadToTheEnd(int answer = 0, Action? check = null)
        {
            for (var clicks = 0; game.IsShown(ScreenId.Dialogue); clicks++)
            {
                Assert.True(clicks < 200, "The dialogue does not end.");
                check?.Invoke();
                if (game.Options is [{ button.Interactable: true }, ..])
                    game.Reply(answer);
                else
                    game.Advance();
                game.Run(0.1f);
            }
        }
    }
}
