/*
 * Builds both dialogue screens from one generic method, Theatre, which differs only in the player
 * component and the screen id. Theatre nests the whole scene in one continue button and gives the
 * player methods that make bubbles and options as the talk goes on. Page supplies the scrolling
 * column for them, and Portrait the cast, whose motion is driven by PortraitMotion.
 */
namespace VelvetChair.Templates;

/// <summary>The two dialogue screens: a little theatre with the cast in the wings and their words between them.</summary>
internal static class DialogueTemplates
{
    private const float ColumnWidth = 820;
    private const float ColumnX = -50;
    private const float BubbleWidth = 760;
    /// <summary>
    /// The bottom of the scrolling view; the stage picture and the portraits' feet are placed from
    /// it too, so all move together when it changes.
    /// </summary>
    private const float StageEdge = -456;

    // To the lowest points of its scallops, below the top of the window.
    private const float ValanceDepth = 72;

    // Even lines, so that no bubble or choice ends on one word alone.
    private static readonly TextStyle Speech = Styles.Body with { Size = 34, Weight = FontWeight.Bold, Align = HAlign.Left, Balanced = true };

    [Template("Prefabs/Screens/Dialogue")]
    private static DialoguePlayer Cutscene() => Theatre<DialoguePlayer>(ScreenId.Dialogue);

    [Template("Prefabs/Screens/QuestDialogue")]
    private static QuestDialoguePlayer Quest() => Theatre<QuestDialoguePlayer>(ScreenId.QuestDialogue);

    private static T Theatre<T>(ScreenId id) where T : DialoguePlayer, new() => Screen<T>(id, screen =>
    {
        screen.setAsCurrent = false;
        // A new bubble for each call; side and skin must agree, since the side also decides where
        // the name plate goes.
        screen.leftLinePrefab = () => Bubble("bubble_left", Anchor.TopLeft, Tone.Velvet);
        screen.rightLinePrefab = () => Bubble("bubble_right", Anchor.TopRight, Tone.Teal);
        screen.optionPrefab = Option;
        // Index 0 is the nearer portrait of each pair: it is added after index 1 below and so
        // covers it.
        screen.leftSprites = [Portrait(-690, 0, 0.86f), Portrait(-850, 0, 0.92f)];
        screen.rightSprites = [Portrait(580, -30, 0.82f), Portrait(805, 0, 0.9f)];

        // Everything lies inside the button, so a click on a bubble or a portrait goes on too.
        screen.continueButton = Anywhere("Next");
        // Children run from back to front. The curtain and the stage come after the page, so
        // bubbles scroll behind them.
        screen.continueButton.RectNode.Holding(
            Dim(1),
            screen.background = Box(2560, 1440).Add(new Image { Sprite = Sprites.From(Content.Files, "Atlases/Backgrounds/Salon") }),
            Picture("story_shade").Sized(1500, 1440).At(ColumnX, 0),
            screen.leftSprites[1], screen.leftSprites[0], screen.rightSprites[1], screen.rightSprites[0],
            Page(screen),
            Picture("story_curtain").At(0, 540),
            Picture("story_stage").At(0, StageEdge),
            screen.tapToContinue = Text("Dialogue.TapToContinue", Styles.Outlined(30)).At(ColumnX, -502).Piece,
            CharacterTemplates.DialogueReputation().At(660, 420));
        return [screen.continueButton];
    });

    private static Image Portrait(float x, float y, float scale)
    {
        // PortraitMotion overwrites the picture's own scale every frame, so the fixed scale and
        // position go on an outer box. That box has no size and the picture is docked to its
        // bottom, so scaling keeps the feet in place: y = -30 puts them at -456 - 20 - 30 = -506.
        var picture = Box(660, 810).Docked(Anchor.Bottom).Add(new Image());
        Box(0, 0, picture).At(x, StageEdge - 20 + y).Scaled(scale);
        // Using x as the phase keeps the portraits from breathing in step.
        return picture.Node.Add(new PortraitMotion(picture, phase: x)).Picture;
    }

    // The view is wider than the column, so that tails and shadows are not cut and bubbles have room to slide in.
    private static ScrollView Page(DialoguePlayer screen)
    {
        screen.place = Box(ColumnWidth, screen.noScrollSize).Docked(Anchor.Top, 0, -140);
        var page = Box(ColumnWidth, 0, screen.place);
        // Spans from StageEdge to 540: the height is 540 + 456 = 996 and the centre (540 - 456) /
        // 2 = 42.
        var view = Box(2560, 540 - StageEdge, page).At(ColumnX, (540 + StageEdge) / 2).With(new Clip());
        screen.coveredTop = ValanceDepth;
        return screen.scroll = view.Add(new ScrollView { Content = page });
    }

    private static DialogueLineHandler Bubble(string skin, Vector2 side, Tone tone)
    {
        var bubble = new DialogueLineHandler { text = Value("", Speech, BubbleWidth - 96), name = NamePlate(tone) };
        // The plate is inset 28 from the bubble's own side, hence the change of sign.
        var ornaments = Stack(
            bubble.name.Docked(side, side == Anchor.TopLeft ? 28 : -28, 30),
            bubble.continueButton = Picture("story_next").Docked(Anchor.BottomRight, -30, -22).Piece.Hidden());
        // The box of 300 by 0 adds no height but keeps a bubble with a short line from becoming
        // too narrow.
        var body = Column(gap: 0, Box(300, 0), bubble.text, ornaments).Padded(new Margins(44, 36, 44, 36)).Skinned(skin).Docked(side);
        bubble.graphics = body.Add(new OpacityGroup());
        return body.Add(bubble);
    }

    private static TextContainer NamePlate(Tone tone)
    {
        var plate = new TextContainer { text = Value("", Styles.Outlined(30, tone)) };
        // The empty box, 40 high, keeps the plate's height when the name is short or blank.
        return Row(gap: 0, Box(0, 40), plate.text).Padded(new Margins(26, 4, 26, 12)).Skinned(tone.Of("pill")).Add(plate);
    }

    private static YarnDialogueOptionNode Option()
    {
        var option = new YarnDialogueOptionNode { label = Value("", Speech with { Align = HAlign.Center }).Sized(BubbleWidth - 64, 84) };
        var face = Skin(Tone.Gold.Of("button"), BubbleWidth, 114, option.label.At(0, 7));
        // Starts with Interactable false, so an option takes no press until that is switched on.
        option.button = Box(BubbleWidth, 114, face).Named("Option").Docked(Anchor.Top).Add(new ButtonScalable { Face = face, Interactable = false });
        option.graphics = option.button.Node.Add(new OpacityGroup());
        return option.button.Node.Add(option);
    }
}
