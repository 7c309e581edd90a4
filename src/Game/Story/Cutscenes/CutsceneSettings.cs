namespace VelvetChair.Game.Story;

/// <summary>When a cutscene plays: as the level's goals pop up, or back in the salon once it is won.</summary>
public enum CutSceneStartType
{
    BeforeLevel = 0,
    AfterLevel = 1,
}

/// <summary>A dialogue node tied to one level of one location.</summary>
public sealed class CutsceneSettings : Asset
{
    /// <summary>The key of its played flag in the save.</summary>
    public string id = "";
    public bool active = true;
    public string dialogueNodeId = "";
    public int locationId;
    public int levelId;
    public CutSceneStartType StartType;

    /// <summary>
    /// The ids of cutscenes that must have played before this one, so that the salons' stories stay in order however the
    /// player moves between them. One that comes after its level waits, and plays once they have, in its salon.
    /// </summary>
    public string[] after = [];
}
