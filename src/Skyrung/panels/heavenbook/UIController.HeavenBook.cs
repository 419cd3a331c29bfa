using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The heaven book: it opens before the player's eyes with the pictures of the heaven-book questions met in this life.
public sealed partial class UIController
{
    /// <summary>Seconds the book takes to open (or close) before its pages show (or it goes).</summary>
    public const float BookSeconds = 1.7f;

    private static readonly WaitInstruction BookWait = Wait.RealSeconds(BookSeconds);
    /// <summary>What a page shows for a heaven-book question not met yet in this life.</summary>
    public const string UnseenPicture = "ui/lock";

    private bool _bookOpen;
    private bool _bookClosing;
    private RoutineHandle? _bookRoutine;

    /// <summary>
    /// The book opens before the camera: the climb is held, the HUD makes way, the book grows in and opens, and 1.7 s
    /// later its pages and, after another second, its cross show.
    /// </summary>
    private void HeavenBookOpen()
    {
        var level = Level;
        var ui = Ui;
        if (_bookOpen || level.heavenBook?.GetComponent<HeavenBookObject>() is not { } book) return;
        _bookOpen = true;
        _bookClosing = false;
        var input = level.input;
        input.isHeavenBookOpened = true;
        HoldForPanel();

        PlaceBookBeforeTheEye(book.SceneObject);
        if (App.GetCameraCommonData() is { } cameras)
        {
            if (cameras.heavenBookCamera is { } camera) camera.Transform.Position = Engine.Cameras.Position;
            CameraSwitch.ShowHeavenBook(cameras, true);
        }
        int page = Math.Clamp(input.currentPageIndex, 0, Math.Max(0, book.pageTransforms.Count - 2));
        input.currentPageIndex = page;
        if (book.bookBackgroundMaterial != null && page < book.bookBackgroundColor.Count)
            book.bookBackgroundMaterial.Color = book.bookBackgroundColor[page];
        FillBookPages(book, page);
        ShowPages(book, false);
        book.SceneObject.SetActive(true);
        book.Play(HeavenBookObject.OpenState);

        Show(ui.gamePlayScreen, false);
        Show(ui.heavenBookCrossObject, false);
        ui.HeavenBookScreen?.Show();
        _bookRoutine?.Stop();
        _bookRoutine = StartRoutine(PagesIn(book));
    }

    private IEnumerator PagesIn(HeavenBookObject book)
    {
        yield return BookWait;
        ShowPages(book, true);
        var ui = Ui;
        if (ui.heavenBookCrossObject is { } cross && cross.GetComponent<OpacityGroup>() is { } group)
        {
            group.Alpha = 0f;
            cross.SetActive(true);
            group.FadeTo(1f, 0.3f).SetDelay(1f).SetEase(Ease.OutBack).SetUpdate(true);
        }
    }

    /// <summary>The book closes: its pages go at once, its cross fades, and 1.7 s later the climb is free again.</summary>
    private void HeavenBookClose()
    {
        var level = Level;
        if (!_bookOpen || _bookClosing || level.heavenBook?.GetComponent<HeavenBookObject>() is not { } book) return;
        _bookClosing = true;
        book.Play(HeavenBookObject.CloseState);
        ShowPages(book, false);
        if (Ui.heavenBookCrossObject is { } cross && cross.GetComponent<OpacityGroup>() is { } group)
        {
            Engine.Tweens.KillTarget(cross);
            group.FadeTo(0f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(() => cross.SetActive(false));
        }
        _bookRoutine?.Stop();
        _bookRoutine = StartRoutine(BookGone(book));
    }

    private IEnumerator BookGone(HeavenBookObject book)
    {
        yield return BookWait;
        var ui = Ui;
        var input = Level.input;
        input.isHeavenBookOpened = false;
        input.isUiOpened = false;
        input.Holder(true);
        book.SceneObject.SetActive(false);
        if (App.GetCameraCommonData() is { } cameras) CameraSwitch.ShowHeavenBook(cameras, false);
        ui.HeavenBookScreen?.Hide();
        Show(ui.gamePlayScreen, true);
        _bookOpen = false;
        _bookClosing = false;
    }

    // The book floats before the real camera, facing it.
    private void PlaceBookBeforeTheEye(SceneObject book)
    {
        var brain = Engine.Cameras;
        var forward = brain.Target - brain.Position;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        book.Transform.Position = brain.Position + forward * HeavenBookModel.Distance;
        float pitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * 180f / MathF.PI;
        float yaw = MathF.Atan2(-forward.X, -forward.Z) * 180f / MathF.PI;
        book.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0f);
    }

    /// <summary>
    /// Spread i shows on its right the picture of the heaven-book question of age stage i of this life once it has
    /// been met, else a lock; the pages before the open spread lie turned.
    /// </summary>
    private void FillBookPages(HeavenBookObject book, int page)
    {
        var questions = App.GetQuestionData().questions;
        var stages = App.GetLifeData().lifeStages;
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        int age = VariablesManager.ActivePlayerIndexes[category];
        int score = VariablesManager.CurrentScore;
        for (int i = 0; i < book.pageElements.Count; i++)
        {
            string? picture = null;
            if (category < stages.Length && i < stages[category].individualData.Count)
            {
                var entries = stages[category].individualData[i].questionType;
                for (int k = 0; k < entries.Count; k++)
                {
                    var e = entries[k];
                    if (!e.isHeavenBookRelated) continue;
                    int met = e.questionTypesWithStage.Z - ContentCheck.CurrentStairOffset;
                    bool seen = i < age || (i == age && score >= met);
                    int q = e.questionTypesWithStage.Y;
                    if (seen && q >= 0 && q < questions.Count) picture = QuestionPicture.Of(questions, questions[q]);
                    break;
                }
            }
            var element = book.pageElements[i];
            element.Material.Picture = picture ?? UnseenPicture;
            element.Material.Color = picture != null ? Color.White : Color.White.WithAlpha(0.35f);
        }
        for (int j = 0; j < book.pageTransforms.Count; j++)
            book.pageTransforms[j].Transform.LocalEulerAngles = PageLeaf.HingeAngles(j, turned: j <= page);
    }

    private static void ShowPages(HeavenBookObject book, bool shown)
    {
        for (int j = 0; j < book.pageTransforms.Count; j++) book.pageTransforms[j].SetActive(shown);
        book.lasPage?.SetActive(shown);
    }
}
