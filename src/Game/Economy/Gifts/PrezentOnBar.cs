/*
 * Shows one gift by its index, with its state taken from PrezentsPerLevelsProvider. The owner
 * calls Construct once and then UpdatePrezentView whenever the state may have changed; nothing
 * here listens for changes. A tap only explains which level a locked gift waits for and does not
 * grant anything.
 */
namespace VelvetChair.Game.Economy;

/// <summary>A gift on the main screen's bar: it beats once it can be taken, and is ticked once it was.</summary>
public sealed class PrezentOnBar : Component
{
    /// <summary>A small copy of the gift's own box.</summary>
    public Puppet prezent = null!;
    public Node glow = null!;
    public Node checkmark = null!;
    public Label levelText = null!;
    public PrezentHint prezentHint = null!;
    public Button button = null!;

    private PrezentsPerLevelsProvider _prezentsPerLevelsProvider = null!;

    public int prezentIndex { get; private set; }

    public void Construct(PrezentsPerLevelsProvider prezentsPerLevelsProvider)
    {
        _prezentsPerLevelsProvider = prezentsPerLevelsProvider;
        glow.Active = checkmark.Active = false;
        button.Clicked.Subscribe(OnClick).AddTo(this);
    }

    public void UpdatePrezentView(int index)
    {
        prezentIndex = index;
        levelText.Text = $"{_prezentsPerLevelsProvider.GetLevelToUnlock(index)}";
        // The skins are looked up by the lower-case PrezentColor names, so renaming a colour also
        // changes the skin asked for.
        prezent.Skin = _prezentsPerLevelsProvider.GetPrezentColor(index).ToString().ToLowerInvariant();
        SetAvaliableness(_prezentsPerLevelsProvider.IsPrezentAwalable(index));
        SetCheckmark(_prezentsPerLevelsProvider.IsPrezentReceived(index));
        // Keeps the bubble to the next gift in turn. If gift 2 is received and gifts 3 and 4 can
        // be taken, only 3 shows it, as 4 still waits for 3.
        if (_prezentsPerLevelsProvider.IsPrezentReceived(index - 1) && _prezentsPerLevelsProvider.IsPrezentAwalable(index))
            prezentHint.ShowReceivePrezentHint();
        else
            prezentHint.SetInfoHintVisible(false);
    }

    public void SetAvaliableness(bool value)
    {
        // A beat may be cut off halfway, so the scale is put back before the glow and the loop
        // start again or stay off.
        Tween.Kill(this);
        prezent.Node.LocalScale = Vector2.One;
        glow.Active = value;
        if (!value)
            return;

        glow.LocalScale = Vector2.Zero;
        glow.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled().BoundTo(this);
        // This reorders the bar's children, as OnClick does too, so a gift must be identified by
        // prezentIndex and not by its place among them.
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        // One round lasts 3 seconds: two beats of 0.4, with pauses of 1, 0.2 and 1 around them.
        Tween.Sequence()
            .Wait(1).Append(Beat())
            .Wait(0.2f).Append(Beat())
            .Wait(1)
            .Loop().Unscaled().BoundTo(this);
    }

    public void SetCheckmark(bool value) => checkmark.Active = value;

    /// <summary>
    /// Enabling the component does not bring the beat back; that takes another UpdatePrezentView.
    /// </summary>
    protected override void OnDisable() => SetAvaliableness(false);

    private Sequence Beat() => Tween.Sequence()
        .Call(() => Broker.Publish(new PulsatingMessage()))
        .Append(prezent.Node.ScaleTo(1.2f, 0.2f).Eased(Ease.InSine))
        .Append(prezent.Node.ScaleTo(1, 0.2f).Eased(Ease.OutSine));

    private void OnClick()
    {
        if (_prezentsPerLevelsProvider.IsPrezentAwalable(prezentIndex) || _prezentsPerLevelsProvider.IsPrezentReceived(prezentIndex))
            return;
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        prezentHint.ShowLevelPassCondition(_prezentsPerLevelsProvider.GetLevelToUnlock(prezentIndex));
    }

    /// <summary>One beat of a gift that can be taken.</summary>
    public sealed record PulsatingMessage;
}
