/*
 * Keeps the folders in one flat dictionary, from a full key such as "root/Resources/Lives" to that
 * folder's buttons. Adding an entry creates the missing folders on the way, each with a button in
 * its parent that opens it and a "<" button that leads back. All buttons live in the same scroll
 * view, and opening a folder only switches which of them are active.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>
/// A tester's menu of buttons in folders. The cheat components on its node add their entries on their first frame.
/// </summary>
public sealed class CheatMenuScreen : BaseScreen
{
    public const string Root = "root";

    /// <summary>Gives a hidden button, which shows when its folder is opened.</summary>
    public Template<TextIconButton> buttonPrefab = null!;
    public EventContainer[] events = [];
    public ScrollView scrollView = null!;

    /// <summary>
    /// The root is present from the start because it has no parent to be created from; the
    /// recursion in Folder ends there.
    /// </summary>
    private readonly Dictionary<string, List<TextIconButton>> _tree = new() { [Root] = [] };

    public string CurrentDir { get; private set; } = Root;

    /// <param name="path">The folder, as in "Resources/Lives"; missing ones are created.</param>
    public TextIconButton Add(string title, Action action, string path = "")
    {
        var folder = Folder(KeyOf(path));
        folder.Add(CreateButton(title, title, action));
        return folder[^1];
    }

    /// <param name="path">A full key, as in "root/Resources".</param>
    public void Open(string path)
    {
        // Hiding comes before showing, so reopening the current folder, as BeforeShow does, leaves
        // its buttons visible.
        SetFolderActive(CurrentDir, false);
        CurrentDir = path is "" ? Root : path;
        SetFolderActive(CurrentDir, true);
        scrollView.Position = 0;
    }

    public void RemoveDir(string path)
    {
        var key = KeyOf(path);
        // The root can't be removed, and an unknown folder is ignored.
        if (key == Root || !_tree.Remove(key, out var buttons))
            return;

        var (parent, name) = Split(key);
        // The parent's button for this folder is found by its node name, so a parent entry with
        // the same title goes too.
        buttons.AddRange(_tree[parent].Where(button => button.Node.Name == name));
        // The parent's list must drop the buttons before they are destroyed, or a later Open would
        // still switch them.
        _tree[parent].RemoveAll(buttons.Contains);
        buttons.ForEach(button => button.Node.Destroy());
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in events)
            Add(entry.name, entry.@event, entry.path);

        Add("Close", () => Broker.Publish(new ShowScreenMessage(screenId, active: false)));
        Add("Set Classic Control", () => Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)ControlMethod.A), "Control");
        Add("Set New  Control", () => Preferences.SetInt(SettingsInstaller.ControlMethodKey, (int)ControlMethod.B), "Control");
        foreach (var scale in new[] { 0, 0.25f, 0.5f, 0.75f, 1 })
            Add(scale.ToString(Application.Device.Culture), () => Time.Scale = scale, "TimeScale");
        Add("Ru", () => LocalizationProvider.Language = DeviceLanguage.Russian, "Language");
        Add("En", () => LocalizationProvider.Language = DeviceLanguage.English, "Language");
    }

    /// <summary>
    /// Opening the last folder again also shows entries added to it since, as new buttons start
    /// hidden.
    /// </summary>
    protected override void BeforeShow() => Open(CurrentDir);

    /// <summary>
    /// Outside a debug build the request to show the menu does nothing.
    /// </summary>
    protected override void Show()
    {
        if (Application.Device.IsDebugBuild)
            base.Show();
    }

    /// <summary>
    /// "/Resources/" becomes "root/Resources", while "", "/" and "root" give the root. The prefix
    /// is always added, so callers leave it out; Open takes the full key instead.
    /// </summary>
    private static string KeyOf(string path)
    {
        var folder = path.Trim('/');
        return folder is "" or Root ? Root : $"{Root}/{folder}";
    }

    /// <summary>
    /// "root/Resources/Lives" gives "root/Resources" and "Lives". The root has no slash and would
    /// throw, so callers rule it out first.
    /// </summary>
    private static (string Parent, string Name) Split(string key)
    {
        var slash = key.LastIndexOf('/');
        return (key[..slash], key[(slash + 1)..]);
    }

    /// <summary>
    /// For "root/A/B" with only the root present, the call for B first creates A, which puts its
    /// button in the root.
    /// </summary>
    private List<TextIconButton> Folder(string key)
    {
        if (_tree.TryGetValue(key, out var buttons))
            return buttons;

        var (parent, name) = Split(key);
        Folder(parent).Add(CreateButton(name, name, () => Open(key)));
        return _tree[key] = [CreateButton("back", "<", () => Open(parent))];
    }

    private TextIconButton CreateButton(string name, string title, Action action)
    {
        var entry = scrollView.Content.Instantiate(buttonPrefab);
        entry.Node.Name = name;
        entry.Text = title;
        entry.button.Clicked.Subscribe(_ => action()).AddTo(entry);
        return entry;
    }

    /// <summary>
    /// A key without a folder is skipped, since RemoveDir may have removed the one that was open.
    /// </summary>
    private void SetFolderActive(string key, bool active) =>
        _tree.GetValueOrDefault(key)?.ForEach(button => button.Node.Active = active);

    /// <summary>An entry that the template defines.</summary>
    public sealed record EventContainer(string name, string path, Action @event);
}
