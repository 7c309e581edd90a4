namespace VelvetChair.Templates;

/// <summary>What a button does when clicked. Actions run in the order in which they are written.</summary>
public static class Wiring
{
    extension(Button button)
    {
        public Button OnClick(Action action) => button.Node.Add(new ClickAction(button, action)).Button;

        public Button Sends(FlowEvent flowEvent) => button.Node.Add(new FlowEventButton { btn = button, message = flowEvent }).btn;

        public Button Sends(ShowScreenMessage request) => button.Node.Add(new ScreenMessageButton { btn = button, message = request }).btn;

        public Button Shows(ScreenId id) => button.Sends(new ShowScreenMessage(id));

        public Button Hides(ScreenId id) => button.Sends(new ShowScreenMessage(id, active: false));

        /// <summary>Escape clicks it while its screen is in front.</summary>
        public Button AnswersEscape() => button.Node.Add(new EscapeButton()).Node.Require<Button>();
    }

    private sealed class ClickAction(Button button, Action action) : Component
    {
        public Button Button => button;

        protected override void OnCreate() => button.Clicked.Subscribe(_ => action()).AddTo(this);
    }
}
