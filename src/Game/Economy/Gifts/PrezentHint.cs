namespace VelvetChair.Game.Economy;

/// <summary>The bubble over a gift on the bar: "take it" while it beats, or for a moment the level that it waits for.</summary>
public sealed class PrezentHint : Component
{
    public LocalizedText text = null!;

    public void ShowReceivePrezentHint()
    {
        Appear("Prezent.Hint.Receive").Append(Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
        Tween.Sequence()
            .Wait(2.3f).Append(Node.Pulse(1.15f, 0.2f))
            .Wait(0.2f).Append(Node.Pulse(1.15f, 0.2f))
            .Loop().Unscaled().BoundTo(this);
    }

    public void ShowLevelPassCondition(int level)
    {
        Appear("Prezent.Hint.Level", $"{level}")
            .Append(Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Wait(2)
            .Append(Node.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .Call(() => Node.Active = false);
    }

    public void SetInfoHintVisible(bool value)
    {
        if (!value)
            Tween.Kill(this);
        Node.Active = value;
    }

    private Sequence Appear(string key, params string[] parameters)
    {
        Tween.Kill(this);
        Node.LocalScale = Vector2.Zero;
        Node.Active = true;
        // The key is written without showing it, so that the text is made once, from the key and its own parameters.
        text.localizationKey = key;
        text.SetParams(parameters);
        return Tween.Sequence().Unscaled().BoundTo(this);
    }
}
