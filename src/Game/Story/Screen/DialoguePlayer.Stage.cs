/*
 * A node's tags set the whole stage at its start, and messages then change one side or the
 * background while it runs. OnLine lights the speaker through the Shadow methods. Names are looked
 * up in _sprites, which OnCreate fills with paths, and a sprite is fetched only when shown.
 */
namespace VelvetChair.Game.Story;

// The portraits and the background.
public partial class DialoguePlayer
{
    private static readonly Color Shaded = new(0.5f, 0.5f, 0.5f);

    public string atlasesPath = Atlases.Folder;
    public Image[] rightSprites = [];
    public Image[] leftSprites = [];
    public Image background = null!;

    private Dictionary<string, string> _sprites = [];

    public void ShadowRightSprite(int index) => LightOnly(rightSprites, index);

    public void ShadowLeftSprite(int index) => LightOnly(leftSprites, index);

    /// <summary>
    /// Touches one side only; an index that matches no slot shades that whole side.
    /// </summary>
    private static void LightOnly(Image[] slots, int speaker)
    {
        foreach (var (index, slot) in slots.Index())
            slot.Color = index == speaker ? Color.White : Shaded;
    }

    private void SetStage(Dictionary<DialoguePairTags, string> tags)
    {
        // A side without a tag stays empty, while the background remains as it was if there is no
        // BG tag.
        foreach (var slot in rightSprites.Concat(leftSprites))
            (slot.Color, slot.Node.Active) = (Color.White, false);
        if (tags.TryGetValue(DialoguePairTags.Right, out var right))
            ShowPortraits(rightSprites, right);
        if (tags.TryGetValue(DialoguePairTags.Left, out var left))
            ShowPortraits(leftSprites, left);
        if (tags.TryGetValue(DialoguePairTags.BG, out var name))
            ShowBackground(name);
    }

    private void ShowPortraits(Image[] slots, string names)
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
        // Names match slots by position: "a,,b" fills the first and third and hides the second.
        // Surplus names are ignored, and an unknown name keeps the slot's previous sprite.
        foreach (var (slot, name) in slots.Zip(names.Split(',')))
        {
            slot.Node.Active = name.Length > 0;
            slot.Sprite = name.Length > 0 ? FindSprite(name) ?? slot.Sprite : null;
        }
    }

    private void ShowBackground(string name)
    {
        if (FindSprite(name) is { } sprite)
            background.Sprite = sprite;
        else
            Log.Error($"background {name} not found");
    }

    private Sprite? FindSprite(string name) => _sprites.TryGetValue(name, out var path) ? Sprites.Get(path) : null;
}
