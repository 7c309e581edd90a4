/*
 * Remembers whether leaving or restarting was asked for last and words the popup to match.
 * Confirming publishes the flow event of that state and then hides the popup.
 */
namespace VelvetChair.Game.Flow;

/// <summary>Asks before a level is left or restarted, whichever was requested last.</summary>
public sealed class ConfirmationPopup : BaseScreen
{
    public LocalizedText headerText = null!;
    public Button continueButton = null!;
    public LocalizedText continueButtonText = null!;

    private State _state;

    public enum State { Exit, Restart }

    protected override void OnCreate()
    {
        Broker.Receive<ExitRequest>().Subscribe(_ => UpdateScreen(State.Exit)).AddTo(this);
        Broker.Receive<RestartRequest>().Subscribe(_ => UpdateScreen(State.Restart)).AddTo(this);
        continueButton.Clicked.Subscribe(Confirm).AddTo(this);
    }

    private void UpdateScreen(State state)
    {
        _state = state;
        // The state's name is part of both keys: Exit gives
        // "ConfirmationPopup.Exit.Header.Caption" and "Button.Exit", so renaming an enum member
        // breaks the lookups.
        headerText.LocalizationKey = $"ConfirmationPopup.{state}.Header.Caption";
        continueButtonText.LocalizationKey = $"Button.{state}";
    }

    private void Confirm()
    {
        Broker.Publish(_state == State.Exit ? FlowEvent.Exit : FlowEvent.Restart);
        Broker.Publish(new ShowScreenMessage(ScreenId.ConfirmationPopup, active: false, log: false));
        // GameFlowController shows the main screen on Exit but asks for no screen on Restart, so
        // the goals are requested here.
        if (_state == State.Restart)
            Broker.Publish(new ShowScreenMessage(ScreenId.LevelGoals));
    }
}
