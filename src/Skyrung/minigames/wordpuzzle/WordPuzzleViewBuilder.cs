/*
 * Turns a puzzle's row into scene objects and hands them to its handler: the row picks one of two
 * fixed layouts, and the finished parts go into a WordPuzzleView that the handler keeps. No puzzle
 * content is read here, so letters, boxes and pictures stay blank until the handler's StartGame
 * fills them. The view's lists are matched by index with the play's state, so the order in which
 * parts are added is part of the contract. Presses travel the other way, from each button's
 * Clicked event to a handler method.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds a word puzzle over the climb, hidden, by its row: the card "FourPicOneWord" (pictures in two by two, up to
/// 8 letter boxes, 12 letter buttons in two rows) or "TwoPicOneWord" (two pictures with a "+", up to 10 boxes, 14
/// buttons); "Picture0" up, "LetterBox0" up, the letter buttons (named after their letters by the handler), and
/// "PuzzleDelete", "PuzzleHint" (with the pulsing "HintBulb" and the video mark) and "PuzzleGiveUp".
/// </summary>
internal static class WordPuzzleViewBuilder
{
    public static MiniGameScreen Build(SceneObject canvas, WordPuzzleHandler handler)
    {
        var row = handler.Row;
        // The one switch for the layout sizes: a row with any picture count other than 4 gets the
        // two-picture layout.
        bool four = row.PictureCount == 4;
        var screen = MiniGameViews.Screen(canvas, row.Kind, new Vector2(1040f, 1720f), new Vector2(0f, -60f));
        // Only the fade-in is timed here; the fade-outs take their seconds from the row when the
        // handler ends the puzzle.
        screen.motion = PanelMotion.Fade;
        screen.showSeconds = WordPuzzleHandler.ContainerFadeIn;
        screen.showEase = Ease.OutSine;
        var card = screen.content!;
        var view = new WordPuzzleView();
        handler.screen = screen;
        handler.view = view;

        UiTexts.Localize(MiniGameViews.Question(card, new Vector2(0f, -745f)), four ? TextKeys.Minigames.WordFour : TextKeys.Minigames.WordTwo);
        if (four) FourPictures(card, view);
        else TwoPictures(card, view);

        // The box size is provisional, as ArrangeBoxes resizes each box: 8 boxes with gaps of 10
        // come to (960 - 70) / 8 = 111.25 wide.
        float box = four ? 112f : 88f, letter = four ? 150f : 130f;
        var boxes = new List<RectTransform>();
        for (int k = 0; k < row.MaxLetters; k++)
        {
            var plate = UiKit.Plate(card, MiniGameNames.LetterBox(k), Vector2.Zero, new Vector2(box, box + 18f), Palette.MiniGame.Plate,
                18f, Palette.Ink, 6f);
            view.boxObjects.Add(plate.SceneObject);
            view.answerLetters.Add(UiKit.OneLine(UiKit.InkText(plate.SceneObject, "BoxLetter", "", four ? TextSize.Title : TextSize.Mark,
                Vector2.Zero, new Vector2(box - 8f, box))));
            boxes.Add(plate.SceneObject.GetComponent<RectTransform>()!);
        }
        // Row and gap must be set before ArrangeBoxes, which reads both; the handler calls it
        // again with each word's letter count.
        view.boxRow = four ? 90f : 20f;
        view.boxGap = four ? 10f : 8f;
        view.ArrangeBoxes(boxes.Count);

        int perRow = row.ButtonCount / 2;
        var buttons = new List<RectTransform>();
        for (int i = 0; i < row.ButtonCount; i++)
        {
            // This name lasts until the handler's ShowPuzzle renames the button after its letter.
            var plate = UiKit.Plate(card, "Letter" + i, Vector2.Zero, new Vector2(letter), Palette.Gold, 28f, Palette.Ink, 6f);
            plate.RaycastTarget = true;
            var button = plate.SceneObject.AddComponent<UiButton>();
            // The lambda needs its own copy: a for loop has a single i, so without it every button
            // would send ButtonCount, the value after the loop.
            int index = i;
            button.Clicked += () => handler.GiveAnswer(index);
            // Button, plate and text must share one index, since the handler's ShowButton updates
            // all three by it.
            view.letterButtons.Add(button);
            view.letterBacks.Add(plate);
            view.options.Add(UiKit.OneLine(UiKit.InkText(plate.SceneObject, "LetterText", "", TextSize.Heading, Vector2.Zero,
                new Vector2(letter - 12f))));
            buttons.Add(plate.SceneObject.GetComponent<RectTransform>()!);
        }
        // Both layouts give rows 970 wide: 6 × 150 + 5 × 14, or 7 × 130 + 6 × 10.
        float top = four ? 270f : 220f, step = letter + 20f;
        MiniGameLayout.CenterRow(buttons, 0, perRow, four ? 14f : 10f, top);
        MiniGameLayout.CenterRow(buttons, perRow, perRow, four ? 14f : 10f, top + step);

        float controls = four ? 650f : 600f;
        view.delete = Control(card, MiniGameNames.PuzzleDelete, new Vector2(-345f, controls), 290f, Color.White,
            TextKeys.Minigames.Delete, handler.Delete);
        view.hint = Control(card, MiniGameNames.PuzzleHint, new Vector2(0f, controls), 360f, Palette.Gold, TextKeys.Minigames.T6,
            handler.ShowAd);
        var bulb = UiKit.Disc(view.hint.SceneObject, MiniGameNames.HintBulb, new Vector2(-128f, -4f), 72f, Palette.MiniGame.Bulb);
        bulb.OutlineColor = Palette.Ink;
        bulb.OutlineWidth = 5f;
        UiKit.Bar(bulb.SceneObject, "BulbBase", new Vector2(0f, 40f), new Vector2(32f, 16f), Palette.Ink);
        var pulse = bulb.SceneObject.AddComponent<BadgePulse>();
        pulse.amount = 0.2f;
        // Starts still; the handler enables it for a while after a wrong word.
        pulse.Enabled = false;
        handler.bulbIcon = pulse;
        UiKit.Icon(view.hint.SceneObject, "HintVideo", new Vector2(132f, 0f), 64f, "video");
        view.giveUp = Control(card, MiniGameNames.PuzzleGiveUp, new Vector2(345f, controls), 290f, Color.White,
            TextKeys.Minigames.GiveUp, handler.Skip);
        return screen;
    }

    private static void FourPictures(SceneObject card, WordPuzzleView view)
    {
        for (int i = 0; i < 4; i++)
        {
            // Column from i % 2, row from i / 2: picture 2 lands at (-170, -160). Centres 340
            // apart leave 20 between the 320-wide frames.
            var center = new Vector2(i % 2 == 0 ? -170f : 170f, i / 2 == 0 ? -500f : -160f);
            view.questionImages.Add(Picture(card, i, center, 320f));
        }
    }

    private static void TwoPictures(SceneObject card, WordPuzzleView view)
    {
        // The frames' inner edges lie at -52 and 52, which leaves 104 for the plus sign's 100.
        view.questionImages.Add(Picture(card, 0, new Vector2(-262f, -400f), 420f));
        view.questionImages.Add(Picture(card, 1, new Vector2(262f, -400f), 420f));
        UiKit.InkText(card, "Plus", "+", TextSize.Headline, new Vector2(0f, -400f), new Vector2(100f, 140f));
    }

    // A picture on a white plate, square.
    private static UiImage Picture(SceneObject card, int index, Vector2 center, float size)
    {
        var frame = UiKit.Plate(card, MiniGameNames.Picture(index), center, new Vector2(size), Color.White, 36f, Palette.Ink, 6f);
        var picture = UiKit.Image(frame.SceneObject, "PictureImage", Vector2.Zero, new Vector2(size - 24f), Color.White,
            ImageShape.Rectangle, 0f);
        // The inner image is returned, not the frame, because the handler sets its Picture; the
        // frame stays as a border of 12 a side.
        return picture;
    }

    private static UiButton Control(SceneObject card, string name, Vector2 center, float width, Color color, string key,
        Action pressed)
    {
        var plate = UiKit.Plate(card, name, center, new Vector2(width, 140f), color, 44f, Palette.Ink, 6f);
        plate.RaycastTarget = true;
        var button = plate.SceneObject.AddComponent<UiButton>();
        button.Clicked += pressed;
        // The hint's label is narrower to stay between its icons: it spans -80 to 80, the bulb
        // ends at -92 and the video mark starts at 100.
        bool hint = name == MiniGameNames.PuzzleHint;
        var text = UiKit.OneLine(UiKit.InkText(plate.SceneObject, name + "Text", "", TextSize.Body, Vector2.Zero,
            new Vector2(hint ? 160f : width - 30f, 120f)));
        UiTexts.Localize(text, key);
        return button;
    }
}
