namespace VelvetChair.Game.Economy;

/// <summary>What every counter of the game's content shows: its caption, its picture and from when it is seen.</summary>
public abstract class AchievementDataBase : Asset
{
    public string captionKey = "";
    public Sprite? image;

    /// <summary>Hidden until this salon is open.</summary>
    public int locationToAppear;

    /// <summary>Hidden while fewer levels than this are won in that salon.</summary>
    public int levelToAppear;
}
