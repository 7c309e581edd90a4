namespace VelvetChair.Game.Story;

/// <summary>A recurring character: who they are, from when they appear, their levels of reputation, quests and story.</summary>
public sealed class Npc : Asset
{
    /// <summary>Separates the parts of a story; each part opens with a level.</summary>
    public const string SplitString = "===";

    public string id = "";
    public LevelLocation unlockData;
    public string npcName = "";
    public Sprite? smallImage;
    public Sprite? image;
    public Quest[] quests = [];
    public int activeQuestsCount = 1;
    public NpcLevel[] levels = [];
    public BaseLocalizationFile[] localizationFiles = [];

    public string Id => id;

    /// <summary>The story in the player's language, part by part; the first file stands in for a missing language.</summary>
    public IReadOnlyList<string> GetStoryParts()
    {
        var language = LocalizationProvider.Language;
        var file = Array.Find(localizationFiles, file => file.language == language);
        if (file is null)
        {
            Log.Warning($"{language} localization for story {id} not found");
            file = localizationFiles[0];
        }

        return Content.Files.ReadText(file.textAsset).Split(SplitString, StringSplitOptions.RemoveEmptyEntries);
    }
}
