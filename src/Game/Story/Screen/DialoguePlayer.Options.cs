/*
 * Options that arrive while a line is still appearing are held in _pendingOptions until
 * OnLineAppeared calls ShowPendingOptions. Offer then slides the buttons in, and a click comes
 * back as OptionSelectedMessage to Answer. Echo clears the buttons away, repeats the answer as a
 * bubble and continues the dialogue. The buttons are reused by later choices until ClearColumn
 * empties the list.
 */
namespace VelvetChair.Game.Story;

// Offering a choice and repeating the answer.
public partial class DialoguePlayer
{
    private const float OptionStagger = 0.15f;
    private const float OptionTravel = 100;

    public float optionsFadeDuration = 0.35f;
    public float optionsPadding = 20;
    public Template<YarnDialogueOptionNode> optionPrefab = null!;

    private readonly List<YarnDialogueOptionNode> _buttons = [];
    private IReadOnlyDictionary<int, OptionLine>? _pendingOptions;
    private bool _isAsking;

    protected virtual void OnOptionSelected(OptionSelectedMessage message) => Answer(message.OptionLine, fromLeft: true);

    /// <summary>
    /// Only the first answer to a choice counts; _isAsking stays false until further options are
    /// shown.
    /// </summary>
    protected void Answer(OptionLine option, bool fromLeft)
    {
        if (!_isAsking)
            return;
        _isAsking = false;
        StartRoutine(Echo(option, fromLeft));
    }

    private void OnOptionsProvided(OptionsProvidedMessage message)
    {
        _pendingOptions = message.Options;
        if (_state != States.Line)
            ShowPendingOptions();
    }

    private void ShowPendingOptions()
    {
        // Set even when nothing is pending: it marks the line as finished, so options arriving
        // later are shown at once by OnOptionsProvided.
        _state = States.Options;
        if (_pendingOptions is not { Count: > 0 } options)
            return;
        _pendingOptions = null;
        _isAsking = true;
        AllowContinue(false);

        // The question's bubble keeps no mark to go on by: only an answer does.
        CurrentLine?.continueButton.Active = false;
        // An option's id is its index in this list, so ids must lie between 0 and Count - 1.
        // Buttons left from a larger earlier choice stay hidden.
        while (_buttons.Count < options.Count)
            _buttons.Add(place.Instantiate(optionPrefab));
        _buttons.ForEach(button => button.Hide());
        foreach (var (id, option) in options)
            _buttons[id].Show(id, option);
        StartRoutine(Offer([.. options.Keys.Select(id => _buttons[id])]));
    }

    private IEnumerator<Wait> Offer(List<YarnDialogueOptionNode> buttons)
    {
        // A button takes clicks only once it can be seen, so that clicking through the lines chooses nothing.
        foreach (var button in buttons)
        {
            button.graphics.Opacity = 0;
            button.graphics.FadeTo(1, optionsFadeDuration)
                .Delayed(fadeDuration)
                .OnComplete(() => button.button.Interactable = true);
        }

        yield return Wait.EndOfFrame;
        // With _contentHeight 300, padding 20 and buttons 80 high, the homes are at Y -280 and
        // -380, each button starting 100 lower. The field itself is not advanced, so the echoed
        // answer later takes the place of the options.
        var depth = _contentHeight;
        foreach (var (index, button) in buttons.Index())
        {
            var home = new Vector2(0, optionsPadding - depth);
            button.RectNode.AnchoredPosition = home with { Y = home.Y - OptionTravel };
            // With the default times the slides start after 0.35, 0.5 and 0.65 seconds.
            Slide(button.RectNode, home, fadeDuration + OptionStagger * index);
            depth += button.RectNode.Size.Y + optionsPadding;
        }

        ScrollDownTo(depth);
    }

    private IEnumerator<Wait> Echo(OptionLine option, bool fromLeft)
    {
        // Reversed, so the lowest button starts to leave first.
        foreach (var (index, button) in _buttons.Where(button => button.Node.Active).Reverse().Index())
        {
            button.button.Interactable = false;
            button.graphics.FadeTo(0, optionsFadeDuration);
            Slide(button.RectNode, button.RectNode.AnchoredPosition - new Vector2(0, OptionTravel), OptionStagger * index);
        }

        yield return Wait.RealSeconds(fadeDuration);
        _buttons.ForEach(button => button.Hide());
        var bubble = AddBubble(StagedLine.Echo(option), fromLeft);
        // An echoed answer has no speaker's name to show, so the plate is switched off.
        bubble.name.Node.Active = false;
        StartRoutine(Appear(bubble, fromLeft, () =>
        {
            // What comes next may be a bad command, which waits for a click.
            AllowContinue(true);
            Continue();
        }));
    }
}
