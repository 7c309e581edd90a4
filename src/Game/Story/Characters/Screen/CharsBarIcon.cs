namespace VelvetChair.Game.Story;

/// <summary>A character's place on the bar of the character screen, marked while one of their quests waits for its reward.</summary>
public sealed class CharsBarIcon : Component
{
    public Image icon = null!;
    public Image bg = null!;
    public Button btn = null!;
    public Sprite selected = null!;
    public Node hasQuests = null!;

    public Sprite normal = null!;

    public bool Selected
    {
        set => bg.Sprite = value ? selected : normal;
    }
}
