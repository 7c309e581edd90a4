using static VelvetChair.Templates.Kit;

namespace VelvetChair.Templates;

/// <summary>The overlay of the stand-in video service.</summary>
internal static class VideoTemplates
{
    // It has no id: only its service opens and closes it.
    [Template("Prefabs/Screens/DemoVideo")]
    private static DemoVideoScreen DemoVideo() => Screen<DemoVideoScreen>(ScreenId.Default, screen =>
    {
        screen.progress = Bar(Tone.Sky, 760, 48);
        var picture = Skin("stage", 1000, 520, Sparkles(900, 440, 8), Picture("logo").Scaled(0.95f));
        return
        [
            Dim(0.94f),
            Panel(
                Title("Video.Title"),
                Column(gap: 18,
                    screen.picture = picture.Named("Picture").Add(new Button()),
                    Text("Video.Note", Styles.Body with { Size = 28 }, 1000),
                    screen.progress.Piece.Holding(screen.secondsText = Value("", Styles.Outlined(28))),
                    Text("Video.Wait", Styles.Caption, 1000)).Padded(new Margins(0, 16, 0, 0)),
                screen.closeButton = CloseButton(),
                width: 1140,
                ribbon: Tone.Teal).At(0, -36),
        ];
    });
}
