namespace VelvetChair.Templates;

/// <summary>The cloud save's popup, which lies over the settings screen, with the demo sign-in over it in turn.</summary>
public static class AccountPopup
{
    private const float TextWidth = 700;

    public static LoginPopup Create()
    {
        var chooser = new DemoAccountChooser();
        var popup = new LoginPopup { facebookClient = chooser, googleController = new GoogleAuthController(chooser) };
        var body = Column(gap: 28,
            Icon("account", 150),
            popup.notSetUpNote = Text("Account.NotSetUp", maxWidth: TextWidth).Node,
            popup.failureNote = Text("Account.Failed", Styles.Body with { Color = Colors.Velvet }, TextWidth).Node,
            popup.signInParent = Column(gap: 24,
                Text("Account.Invitation", maxWidth: TextWidth),
                TextButton("Account.Facebook", Tone.Sky, 560).OnClick(popup.OnFacebookClicked),
                TextButton("Account.Google", Tone.Teal, 560).OnClick(popup.OnGoogleClicked)),
            popup.loadingSplash = Text("Account.Waiting", Styles.Heading, TextWidth).Node,
            popup.logInSuccessWindow = Column(gap: 0, Offer(popup), Done(popup)));

        return Stack(Dim(), Panel(Title("Account.Title"), body, CloseButton().OnClick(popup.Hide)), Chooser(chooser))
            .Named("AccountPopup").With(chooser, popup.googleController).Add(popup);
    }

    private static Node Offer(LoginPopup popup) => popup.logInSuccessSelectAccParent = Column(gap: 24,
        Text("Account.Found", maxWidth: TextWidth),
        Skin("card", TextWidth, 130, popup.saveDataText = Value(maxWidth: TextWidth - 60)),
        PrimaryButton("Account.Download", 560).OnClick(popup.OnDownloadButtonClick));

    private static Node Done(LoginPopup popup) => popup.logInSuccessContinueParent = Column(gap: 24,
        Text("Account.Saved", maxWidth: TextWidth),
        PrimaryButton("Button.Continue").OnClick(popup.Hide));

    private static Node Chooser(DemoAccountChooser chooser) => chooser.window = Stack(
        Dim(),
        Panel(
            Title("Account.Demo.Title"),
            Column(gap: 24,
                Text("Account.Demo.Note", maxWidth: TextWidth),
                TextButton("Account.Demo.Rose", Tone.Rose, 600).OnClick(() => chooser.Choose("rose")),
                TextButton("Account.Demo.Mint", Tone.Teal, 600).OnClick(() => chooser.Choose("mint"))),
            CloseButton().OnClick(() => chooser.Choose(null)),
            ribbon: Tone.Lilac)).Hidden();
}
