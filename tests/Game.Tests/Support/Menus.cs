namespace VelvetChair.Game.Tests;

/// <summary>Shorthands for tests that work the screens and popups.</summary>
internal static class Menus
{
    private const float SettleSeconds = 0.6f;

    public static TheoryData<float> DoubleClickGaps => [0, 0.15f, 0.35f];

    public static Button[] ButtonsInReach() =>
    [
        .. Scene.FindAll<Button>()
            .Where(button => button.IsRunning && Pointer.PressTargetAt(button.RectNode.WorldCenter) == button.Node),
    ];

    extension(TestGame game)
    {
        /// <summary>Taps each button once its screen has come to rest.</summary>
        public void Press(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Run(SettleSeconds);
                game.Tap(button);
            }

            game.Step();
        }

        public void DoubleClick(string button, float secondsBetween)
        {
            game.Run(SettleSeconds);
            var point = game.Reach(button);
            game.Click(point);
            game.Run(secondsBetween);
            game.Click(point);
        }

        /// <summary>Clicks through the goals, and any story, into the next level.</summary>
        public void EnterLevel() => new MenuPlayer(game).StartLevel();

        public void ReturnToMain() => new MenuPlayer(game).ReturnToMain();

        /// <summary>Leaves the running level by a button of the pause screen.</summary>
        public void WalkOut(string by = "Exit") => game.Press("Pause", by, "Confirm");

        public void Accept(ScreenId offer) => game.Answer(offer, "Buy");

        public void Decline(ScreenId offer) => game.Answer(offer, "Close");

        /// <summary>Starts the video on offer, and waits for as long as it would last.</summary>
        public void WatchVideo(bool toTheEnd = true)
        {
            game.Press("Video");
            if (!toTheEnd)
                game.Press("Close");
            game.Run((float)DemoVideoService.Length.TotalSeconds + 0.1f);
        }

        public void OpenParcel() => game.Press("Delivery.Open", "Delivery.Install");

        private void Answer(ScreenId offer, string button)
        {
            Assert.True(game.IsShown(offer), $"{offer} is not offered");
            game.Press(button);
        }
    }
}
