/*
 * Builds the loading screen on a canvas of its own and hands back its LoadingScene component.
 * Progress bar, continue button, failure notice and consent panel are stored in the scene's fields
 * while the tree is built, which lets the scene switch between them later. Clicks go straight to
 * methods of the scene or of the consent panel.
 */
namespace VelvetChair.Templates;

/// <summary>The loading screen: the logo on tufted velvet, the bar that gives way to the continue button, and the consent panel.</summary>
internal static class LoadingTemplate
{
    private const int SortingOrder = 5000;

    [Template("Scenes/Loading")]
    public static LoadingScene Loading()
    {
        // Made ahead of the tree because the same bar is both a field of the scene and a child of
        // the column below.
        var scene = new LoadingScene { loadingProgessBar = Bar(Tone.Gold, 820, 56) };
        return Canvas.Create(SortingOrder).With(scene).Holding(
            Dim(opacity: 1),
            Picture("backdrop"),
            Breathing(Picture("logo"), depth: 0.012f).Scaled(1.4f).At(0, 200),
            Sparkles(1300, 560, perSecond: 5).At(0, 200),
            scene.loadingProgessBarParent = Column(gap: 14, scene.loadingProgessBar, Text("Loading.Caption", Styles.Outlined(34))).At(0, -200),
            scene.loadingCompletedParent = Breathing(PrimaryButton("Button.Continue", 480).OnClick(scene.Close)).At(0, -190),
            scene.failureNotice = FailureNotice(scene).At(0, -280),
            scene.privacyPolicyScreen = Consent().Docked(Anchor.Bottom, 0, 32)).Require<LoadingScene>();
    }

    private static RectNode FailureNotice(LoadingScene scene) => Panel(Title("Loading.Failed.Title"), Column(gap: 28,
        Text("Loading.Failed.Text", maxWidth: 900),
        PrimaryButton("Button.Quit", 420).OnClick(scene.Quit)), width: 1060);

    private static PrivacyPolicyScreen Consent()
    {
        // Exists before its buttons so that they can bind to its methods, and is attached to the
        // finished plaque at the end, where Add returns it.
        var panel = new PrivacyPolicyScreen();
        return Skin("plaque", 1400, 196, Row(gap: 32,
            Icon("shield", 120),
            Column(gap: 12,
                Text("Consent.Question", Styles.Body with { Size = 28 }).Sized(800, 44),
                Row(gap: 20,
                    PillButton("Consent.Privacy", Tone.Lilac, 390).OnClick(panel.OnPrivacyPolicyClicked),
                    PillButton("Consent.Terms", Tone.Lilac, 390).OnClick(panel.OnTermsAndConditionsClicked))),
            PrimaryButton("Consent.Accept", 320).OnClick(panel.OnAcceptClicked)).At(0, 4)).Add(panel);
    }
}
