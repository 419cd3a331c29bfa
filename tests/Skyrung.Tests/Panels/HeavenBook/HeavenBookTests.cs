/*
 * Plays the heaven book through a climb rig, both from an answered question and from a climb in
 * progress. Tests wait for walking, trigger the book by a tap or a posted notification, advance
 * game time and then check flags, visibility and positions. Opening and closing both take time:
 * the input flags say the book is open from the start of the opening until the closing has
 * finished, and pages appear only after the opening. Assertions are therefore placed just before
 * and just after those moments, and the order of the time steps matters.
 */
using System.Numerics;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Panels.HeavenBook;

/// <summary>The heaven book: the question's picture flying into it, then the book opening, turning and closing.</summary>
public sealed class HeavenBookTests
{
    private static HeavenBookObject Book(ClimbRig f) => f.Level.heavenBook!.GetComponent<HeavenBookObject>()!;

    /// <summary>A first life at step 12 meets the heaven-book question 2 of its first stage and answers it.</summary>
    private static ClimbRig AnsweredHeavenQuestion(out QuestionClass question)
    {
        var f = ClimbRig.ForStairs(score: 12);
        f.WaitForWalking();
        var stair = f.Stairs[10];
        // Turns an ordinary stair into the question stair by hand; category, answer index and
        // heaven flag must all be set before the touch is simulated, since that call opens the
        // panel from them.
        f.Track.SetStairData(stair, (int)StairCategory.Question);
        stair.answerIndex = 2;
        stair.isHeavenStair = true;
        f.Track.SetCategoryPanelDataOnPlayerTouch(stair);
        // The same index as the stair's answerIndex, so the caller can compare pictures with the
        // question actually asked.
        question = f.App.questionData.questions[2];
        // The answers have to arrive on screen before one can be tapped.
        f.LetAnswersIn();
        f.Tap("YesSin");
        return f;
    }

    [Fact]
    public void The_questions_picture_flies_into_the_book_and_the_book_opens_only_once_it_has_landed()
    {
        var f = AnsweredHeavenQuestion(out var question);
        f.Game.StepSeconds(1.4f);
        Assert.True(f.Level.isHeavenBookReadyToOpen);
        Assert.True(f.Shown("HeavenBookDummyImage"));
        Assert.Equal(QuestionPicture.Of(f.App.questionData.questions, question), f.Ui.heavenBookDummyImage!.Picture);

        // Calls the controller directly, so it is the handling of the press that must refuse to
        // open the book while the picture is in flight, not the button's state on screen.
        ButtonController.Instance!.OnButtonPressed(ButtonType.HeavenBookOpenButton);
        Assert.Equal(0, f.Count(Notification.HeavenBookOpen));

        f.Game.RunUntil(() => !f.Level.isHeavenBookReadyToOpen, 60 * 2);
        f.Game.StepSeconds(0.3f);
        Assert.False(f.Shown("HeavenBookDummyImage"));
        // The flying image goes back to its starting place, ready for the next question.
        Assert.Equal(f.Ui.heavenBookDummyImageOriginalPos, f.Ui.heavenBookDummyImage.GetComponent<Skyrung.Platform.UI.RectTransform>()!.AnchoredPosition);
        Assert.Equal(0.9f, f.Ui.lifeTransforms[4].Transform.LocalScale.X, 2);

        // The result panel has to be dismissed and the climb reset before the book can be opened
        // by its own button.
        f.TapWhenReady("ResultedNextButton");
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 10);
        f.Game.StepSeconds(1f);
        f.Tap("HeavenBookOpenButton");
        Assert.Equal(1, f.Count(Notification.HeavenBookOpen));
        Assert.True(f.Level.heavenBook!.ActiveSelf);
        // The spread of the first age stage now shows the question's picture; later stages are still locked.
        Assert.Equal(QuestionPicture.Of(f.App.questionData.questions, question), Book(f).pageElements[0].Material.Picture);
        // Skips the first spread, which now has a picture; the others must show the placeholder
        // for unseen questions.
        Assert.All(Book(f).pageElements.Skip(1), e => Assert.Equal(UIController.UnseenPicture, e.Material.Picture));
    }

    [Fact]
    public void The_book_opens_before_the_eye_shows_its_pages_and_cross_later_and_closes_back_to_the_climb()
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        f.WaitForWalking();
        var book = Book(f);
        // Makes the book's indicator tappable by hand, as this rig starts without earning it and a
        // dimmed indicator ignores taps.
        f.Ui.lifeTransforms[4].GetComponent<Skyrung.Platform.UI.OpacityGroup>()!.Interactable = true;
        f.Ui.lifeTransforms[4].GetComponent<Skyrung.Platform.UI.OpacityGroup>()!.Alpha = 1f;

        f.Tap("HeavenBookOpenButton");
        Assert.True(f.Input.isHeavenBookOpened && f.Input.isUiOpened);
        Assert.True(f.App._cameraCommonData.heavenBookCamera!.SceneObject.ActiveSelf);
        // Joined with "or" inside a False check, so both the play screen and the bubble must be
        // hidden.
        Assert.False(f.Ui.gamePlayScreen!.ActiveSelf || f.Ui.bubbleRvTransform!.ActiveSelf);
        Assert.Equal(book.bookBackgroundColor[f.Input.currentPageIndex], book.bookBackgroundMaterial!.Color);
        var toBook = Vector3.Normalize(f.Level.heavenBook!.Transform.Position - f.Engine.Cameras.Position);
        // The dot product of two unit vectors is the cosine of their angle; above 0.99 means the
        // camera looks within about 8 degrees of the book.
        Assert.True(Vector3.Dot(toBook, Vector3.Normalize(f.Engine.Cameras.Target - f.Engine.Cameras.Position)) > 0.99f);
        Assert.All(book.pageTransforms, p => Assert.False(p.ActiveSelf));

        f.Game.StepSeconds(UIController.BookSeconds + 0.05f);
        Assert.All(book.pageTransforms, p => Assert.True(p.ActiveSelf));
        Assert.True(book.lasPage!.ActiveSelf);
        // Right after the opening the cross may not be both tappable and more than half visible;
        // it becomes usable later than the pages.
        Assert.False(f.CanTap("HeavenBookCloseButton") && f.Ui.heavenBookCrossObject!.GetComponent<Skyrung.Platform.UI.OpacityGroup>()!.Alpha > 0.5f);
        f.Game.StepSeconds(1.4f);
        Assert.True(f.CanTap("HeavenBookCloseButton"));
        Assert.Equal(1f, f.Level.heavenBook.GetComponent<HeavenBookMotion>()!.Progress);

        // A walk does not start under the open book.
        f.Down();
        f.Up();
        Assert.Equal(50, f.Score);

        f.Tap("HeavenBookCloseButton");
        Assert.Equal(1, f.Count(Notification.HeavenBookClose));
        // Pages disappear as soon as closing starts, while the book itself is still moving.
        Assert.All(book.pageTransforms, p => Assert.False(p.ActiveSelf));
        // Stops 0.1 seconds short of the closing time, then the next step passes it by 0.1, which
        // brackets the moment the flags are cleared.
        f.Game.StepSeconds(UIController.BookSeconds - 0.1f);
        Assert.True(f.Input.isHeavenBookOpened);
        f.Game.StepSeconds(0.2f);

        Assert.False(f.Input.isHeavenBookOpened || f.Input.isUiOpened);
        Assert.False(f.Level.heavenBook.ActiveSelf);
        Assert.False(f.App._cameraCommonData.heavenBookCamera!.SceneObject.ActiveSelf);
        Assert.True(f.Ui.gamePlayScreen.ActiveSelf);
        Assert.True(f.TouchReachesClimb);
    }

    [Fact]
    public void A_swipe_turns_the_shipped_books_page_its_leaf_lies_over_and_the_ground_takes_the_pages_colour()
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        f.WaitForWalking();
        // Posted directly, which opens the book without needing its indicator to be earned.
        f.Post(Notification.HeavenBookOpen);
        f.Game.StepSeconds(UIController.BookSeconds + 0.1f);
        var book = Book(f);
        int page = f.Input.currentPageIndex;
        // Leaf names count from 1 and page indexes from 0, so the leaf that turns away from page 0
        // is "Leaf1".
        var leaf = f.Level.heavenBook!.Find($"Leaf{page + 1}")!;
        Assert.Equal(0f, leaf.Transform.LocalEulerAngles.Y, 1);

        var start = new Vector2(800f, 1000f);
        // Drags 400 units to the left in two moves, then waits a second for the leaf to finish
        // turning.
        f.Down(start);
        f.MoveTo(start - new Vector2(200f, 0f));
        f.MoveTo(start - new Vector2(400f, 0f));
        f.Up(start - new Vector2(400f, 0f));
        f.Game.StepSeconds(1f);

        Assert.Equal(page + 1, f.Input.currentPageIndex);
        // A turned leaf lies almost flat on the other side, so a range is checked and not an exact
        // -180.
        Assert.InRange(leaf.Transform.LocalEulerAngles.Y, -180f, -170f);
        Assert.Equal(book.bookBackgroundColor[page + 1], book.bookBackgroundMaterial!.Color);
        // The swipe must go to the book alone and not move the climber.
        Assert.Equal(50, f.Score);
    }

    [Fact]
    public void A_second_open_or_close_while_the_book_moves_changes_nothing()
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        f.WaitForWalking();
        f.Post(Notification.HeavenBookOpen);
        f.Game.StepSeconds(0.5f);
        var position = f.Level.heavenBook!.Transform.Position;
        f.Post(Notification.HeavenBookOpen);
        // A restarted opening would move the book at once, so the position is compared before any
        // further frame runs.
        Assert.Equal(position, f.Level.heavenBook.Transform.Position);

        f.Game.StepSeconds(3f);
        f.Post(Notification.HeavenBookClose);
        f.Game.StepSeconds(1f);
        // Sent one second into the closing. The book must still be gone 0.8 seconds later, timed
        // from the first close and not from this one.
        f.Post(Notification.HeavenBookClose);
        f.Game.StepSeconds(0.8f);
        Assert.False(f.Input.isHeavenBookOpened || f.Level.heavenBook.ActiveSelf);
        f.AssertNoErrors();
    }
}
