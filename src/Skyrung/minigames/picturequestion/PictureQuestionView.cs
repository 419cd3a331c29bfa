using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// Builds the picture question over the climb, hidden: the card "PictureQuestion" with the question line, the
/// picture in its 800x600 frame and the four answers "Answer0" to "Answer3" in two rows.
/// </summary>
internal static class PictureQuestionView
{
    public static MiniGameScreen Build(SceneObject canvas, MilkBottlePercentageGameHandler handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.PictureQuestion, new Vector2(1000f, 1480f), new Vector2(0f, 40f));
        screen.showSeconds = MilkBottlePercentageGameHandler.ScaleInSeconds;
        screen.showDelay = MilkBottlePercentageGameHandler.ScaleInDelay;
        screen.showEase = Ease.OutBack;
        var card = screen.content!;
        handler.screen = screen;
        handler.currentQuestion = MiniGameViews.Question(card, new Vector2(0f, -610f));
        var frame = UiKit.Plate(card, "PictureFrame", new Vector2(0f, -190f), new Vector2(PictureFigureView.Width + 40f,
            PictureFigureView.Height + 40f), Palette.MiniGame.Frame, 36f, Palette.Ink, 6f).SceneObject;
        handler.currentPuzzleImg = PictureFigureView.Build(frame, "Picture", UiKit.Middle, Vector2.Zero);
        MiniGameViews.Answers(card, 270f, handler.answerButtons, handler.answerOptions, handler.TapAnswer);
        return screen;
    }
}
