/*
 * Builds the popup for signing in to the cloud save, with a demo account chooser stacked over it.
 * The popup's states lie together in one column, each stored in a field of LoginPopup, so the
 * popup can show the one that applies. Both sign-in buttons call the popup, whose two clients rest
 * on the same DemoAccountChooser, and the chooser's window reports the pick back through Choose.
 */
namespace VelvetChair.Templates;

/// <summary>The cloud save's popup, which lies over the settings screen, with the demo sign-in over it in turn.</summary>
public static class AccountPopup
{
    /// <summary>
    /// Also the width of the body box, which leaves (930 - 780) / 2 = 75 on either side within the
    /// panel.
    /// </summary>
    private const float TextWidth = 780;
    private const float ButtonWidth = 600;

    // One size for every state: the panel does not jump about, and it hides the one behind it.
    private const float PanelWidth = 930;
    private const float BodyHeight = 620;

    public static LoginPopup Create()
    {
        var chooser = new DemoAccountChooser();
        // One chooser serves as the Facebook client and, through the controller, for Google as
        // well, so either button ends at the same window.
        var popup = new LoginPopup { facebookClient = chooser, googleController = new GoogleAuthController(chooser) };
        // The success window nests two alternatives, the offer to download a found save and the
        // plain farewell, each with its own field.
        var body = Column(gap: 20,
            Picture("cloud_save", Sparkles(340, 200)),
            popup.notSetUpNote = Farewell("Account.NotSetUp", popup),
            popup.signInParent = SignIn(popup),
            popup.loadingSplash = Text("Account.Waiting", Styles.Heading, TextWidth).Node,
            popup.logInSuccessWindow = Column(gap: 0, Offer(popup), popup.logInSuccessContinueParent = Farewell("Account.Saved", popup)));

        // The chooser's window comes last in the stack so that it lies over the sheet. Chooser,
        // controller and popup become components of one node, and Add returns the popup.
        return Stack(Dim(0.3f), Sheet("Account.Title", body, popup.Hide, Tone.Rose), Chooser(chooser))
            .Named("AccountPopup").With(chooser, popup.googleController).Add(popup);
    }

    private static RectNode Sheet(string titleKey, RectNode body, Action close, Tone ribbon) =>
        Panel(Title(titleKey), Box(TextWidth, BodyHeight, body), CloseButton().OnClick(close), PanelWidth, ribbon);

    private static Node SignIn(LoginPopup popup) => Column(gap: 20,
        popup.invitation = Text("Account.Invitation", maxWidth: TextWidth).Node,
        popup.failureNote = Text("Account.Failed", Styles.Body with { Color = Tone.Red.Line() }, TextWidth).Node,
        TextButton("Account.Facebook", Tone.Sky, ButtonWidth).OnClick(popup.OnFacebookClicked),
        TextButton("Account.Google", Tone.Teal, ButtonWidth).OnClick(popup.OnGoogleClicked));

    /// <summary>
    /// The card shows details of the found save and starts empty; its text is 540 wide, 30 short of
    /// the card's edge on either side.
    /// </summary>
    private static Node Offer(LoginPopup popup) => popup.logInSuccessSelectAccParent = Column(gap: 20,
        Text("Account.Found", maxWidth: TextWidth),
        Skin("card", ButtonWidth, 124, popup.saveDataText = Value(maxWidth: ButtonWidth - 60)),
        PrimaryButton("Account.Download", ButtonWidth).OnClick(popup.OnDownloadButtonClick));

    /// <summary>
    /// Used for both dead ends, no sign-in set up and progress saved; the button only closes the
    /// popup.
    /// </summary>
    private static Node Farewell(string key, LoginPopup popup) => Column(gap: 48,
        Text(key, maxWidth: TextWidth),
        PrimaryButton("Button.Continue").OnClick(popup.Hide));

    private static Node Chooser(DemoAccountChooser chooser)
    {
        var body = Column(gap: 24,
            Icon("account", 170),
            Text("Account.Demo.Note", maxWidth: TextWidth),
            TextButton("Account.Demo.Rose", Tone.Rose, ButtonWidth).OnClick(() => chooser.Choose("rose")),
            TextButton("Account.Demo.Mint", Tone.Teal, ButtonWidth).OnClick(() => chooser.Choose("mint")));
        // Hidden from the start, and held in the chooser's window field. Closing it passes null to
        // Choose, which stands for no account, so the sign-in also gets an answer when the player
        // backs out.
        return chooser.window = Stack(Dim(0), Sheet("Account.Demo.Title", body, () => chooser.Choose(null), Tone.Lilac)).Hidden();
    }
}
