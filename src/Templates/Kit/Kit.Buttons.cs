namespace VelvetChair.Templates;

// Every button's node has a name by which tests find it. A text button is named after its key's last word.
public static partial class Kit
{
    private const float ButtonWidth = 380;
    private const float ButtonHeight = 110;

    /// <summary>Makes a piece of a fixed size a button. It turns grey while it is not interactable.</summary>
    public static Button Clickable(string name, Element face)
    {
        var look = (RectNode)face.Node;
        var button = Box(look.Size.X, look.Size.Y, look).Named(name).Add(new ButtonScalable { Face = look });
        look.Add(new GreyWhileDisabled(button, look.Add(new OpacityGroup())));
        return button;
    }

    /// <summary>A large button with a row of anything on it.</summary>
    public static Button ToneButton(string name, Tone tone, float width, params Element[] content) =>
        Clickable(name, Skin(tone.Of("button"), width, ButtonHeight, Row(gap: 14, content).At(0, 7)));

    public static Button TextButton(string key, Tone tone, float width = ButtonWidth) =>
        ToneButton(LastWord(key), tone, width, ButtonText(key, tone, width - 56));

    public static Button PrimaryButton(string key, float width = ButtonWidth) => TextButton(key, Tone.Green, width);

    public static Button SecondaryButton(string key, float width = ButtonWidth) => TextButton(key, Tone.Rose, width);

    /// <summary>A button that pays with a rewarded video.</summary>
    public static Button VideoButton(string key = "Button.Free", float width = ButtonWidth) =>
        ToneButton("Video", Tone.Sky, width, Icon("video", 88), ButtonText(key, Tone.Sky, width - 150));

    /// <summary>A small text button.</summary>
    public static Button PillButton(string key, Tone tone, float width = 240) =>
        Clickable(LastWord(key), Skin(tone.Of("pill"), width, 66, Text(key, Styles.Outlined(30, tone), width - 32).At(0, 4)));

    /// <summary>An icon on a round tile.</summary>
    public static Button RoundButton(string name, string icon) => Clickable(name, Box(100, 100, Picture("round_tile"), Icon(icon, 75)));

    /// <summary>A tile of the main screen's dock.</summary>
    public static Button DockTile(string name, string icon, string key) =>
        Clickable(name, Box(190, 168, Picture("dock_tile"), Icon(icon, 133).At(0, 50), Text(key, Styles.Outlined(29), 160).At(0, -41)));

    public static Button CloseButton() => Clickable("Close", Box(92, 92, Picture("close"))).AnswersEscape();

    public static Button PlusButton(string name) => Clickable(name, Box(64, 64, Picture("plus")));

    /// <summary>The whole window as a button that does not move.</summary>
    public static Button Anywhere(string name) => new RectNode(name).Bleeding().Add(new Button());

    public static LocalizedText ButtonText(string key, Tone tone, float maxWidth) => Text(key, Styles.Outlined(46, tone), maxWidth);

    /// <summary>A setting's on/off switch, named after its class.</summary>
    public static T Switch<T>() where T : SettingsSwitch, new()
    {
        var toggle = new T();
        var face = Box(176, 84,
            toggle.enabledImage = Side("switch_on", "Switch.On", Tone.Green, -34).Hidden(),
            toggle.disabledImage = Side("switch_off", "Switch.Off", Tone.Velvet, 34));
        return Clickable(typeof(T).Name, face).Node.Add(toggle);

        static Image Side(string sprite, string key, Tone tone, float x) =>
            Picture(sprite, Text(key, Styles.Outlined(26, tone)).At(x, 0)).Sized(208, 114);
    }

    /// <summary>A switch under its icon.</summary>
    public static RectNode Switch<T>(string icon) where T : SettingsSwitch, new() => Column(gap: 8, Icon(icon, 84), Switch<T>());

    private static string LastWord(string key) => key[(key.LastIndexOf('.') + 1)..];

    internal sealed class GreyWhileDisabled(Button button, OpacityGroup look) : Component
    {
        protected override void OnLateFrame() => look.Grey = !button.Interactable;
    }
}
