namespace VelvetChair.Game.Economy;

/// <summary>The watch-a-video button, whose text gives way to a mark when one video is all it takes.</summary>
public sealed class TextIconAdvButton : Component
{
    public Button button = null!;
    public Node instantleGM = null!;
    public LocalizedText localizationText = null!;

    public void SetInstant(bool instant) => (instantleGM.Active, localizationText.Node.Active) = (instant, !instant);
}
