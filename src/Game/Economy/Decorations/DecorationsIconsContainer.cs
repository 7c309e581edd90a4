namespace VelvetChair.Game.Economy;

/// <summary>The marks that show, in decoration mode, where each family of slots can be tapped.</summary>
public sealed class DecorationsIconsContainer
{
    public DecorationSelectionIcons[] decorationSelectionIcons = [];

    public (Sprite? Selected, Sprite? Unselected) GetByType(DecorationType type) =>
        decorationSelectionIcons.FirstOrDefault(icons => icons.type == type.Base()) is { } found
            ? (found.selected, found.unselected)
            : (null, null);
}

public sealed class DecorationSelectionIcons
{
    public DecorationType type;
    public Sprite? selected;
    public Sprite? unselected;
}
