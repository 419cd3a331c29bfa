using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Heaven: horizontal drags turn the heaven object a little either way, swipes turn the pages of the heaven book.
public sealed partial class InputScreen
{
    /// <summary>Furthest the heaven object turns either way, in degrees.</summary>
    public const float MaxObjectTurn = 15f;
    /// <summary>Progress of a page turn per second once the finger is lifted.</summary>
    public const float PageTurnSpeed = 3.5f;

    /// <summary>The object that drags turn while the heaven view is open.</summary>
    public SceneObject? heavenObjectToRotate;
    /// <summary>The surface of the heaven scene: there is no climb, only drags that turn the heaven object.</summary>
    public bool isHeavenScene;
    /// <summary>A touch is down while the heaven view is open.</summary>
    public bool isInput;
    /// <summary>Pointer movement of the last frame.</summary>
    public Vector2 posDelta;
    /// <summary>Degrees of turn per canvas unit of horizontal drag.</summary>
    public float spinMultiplier = 0.2f;
    /// <summary>Pointer position of the previous frame.</summary>
    public Vector2 prevPos;
    /// <summary>The heaven book is open (set by the book's panel).</summary>
    public bool isHeavenBookOpened;
    /// <summary>The open page of the heaven book.</summary>
    public int currentPageIndex = 2;
    /// <summary>Local angles of a turned page (computed at each press).</summary>
    public Vector3 firstPos;
    /// <summary>Local angles of a page not yet turned.</summary>
    public Vector3 lastPos = new(0f, 90f, 90f);
    /// <summary>Swipe width, in canvas units, of a whole page turn.</summary>
    public float swipeValue = 600f;
    /// <summary>Last turn angle of the heaven object.</summary>
    public float lastVal;
    public Vector2 firstPressPos;
    public Vector2 secondPressPos;
    public Vector2 currentSwipe;
    /// <summary>Progress of the page turn, 0 to 1.</summary>
    public float fracToRotate;

    // What the surface's own pointer is doing; set by its handlers, read once a frame.
    private Vector2 _pointerPosition;
    private int _pressesHeld;
    private bool _pressedThisFrame;
    private bool _releasedThisFrame;

    private bool PointerHeld => _pressesHeld > 0;

    private void PointerPressed(PointerEventData e)
    {
        if (!e.FromKey) _pointerPosition = e.Position;
        _pressesHeld++;
        _pressedThisFrame = true;
    }

    private void PointerReleased(PointerEventData e)
    {
        if (!e.FromKey) _pointerPosition = e.Position;
        if (_pressesHeld > 0) _pressesHeld--;
        _releasedThisFrame = true;
    }

    private void PointerDragged(PointerEventData e)
    {
        if (!e.FromKey) _pointerPosition = e.Position;
    }

    protected override void Update()
    {
        if (isInput && isHeavenSceneOpened && PointerHeld && !_pressedThisFrame) TurnHeavenObject();
        if (isInput) prevPos = _pointerPosition;
        if (isHeavenBookOpened) TurnBookPages();
        _pressedThisFrame = false;
        _releasedThisFrame = false;
    }

    private void TurnHeavenObject()
    {
        posDelta = _pointerPosition - prevPos;
        if (heavenObjectToRotate is not { } target) return;
        var angles = target.Transform.EulerAngles;
        float a = spinMultiplier * posDelta.X + Normalize(angles.Y);
        if (a > 180f) a = Math.Clamp(a, 360f - MaxObjectTurn, 360f);
        else a = a < 0f ? Math.Clamp(a, -MaxObjectTurn, 0f) : Math.Clamp(a, 0f, MaxObjectTurn);
        lastVal = a;
        target.Transform.EulerAngles = new Vector3(angles.X, a, angles.Z);
    }

    private static float Normalize(float degrees)
    {
        float d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    private void TurnBookPages()
    {
        var pages = Level.heavenBook?.GetComponent<HeavenBookObject>()?.pageTransforms;
        if (_pressedThisFrame)
        {
            firstPressPos = _pointerPosition;
            currentSwipe = Vector2.Zero; // a tap pressed and lifted in one frame turns nothing
            firstPos = new Vector3((currentPageIndex + 1.5f) * 0.5f - 45f, 90f, 90f);
        }
        if (_releasedThisFrame)
        {
            if (currentSwipe.X > 0f && currentPageIndex > 0)
            {
                if (Page(pages, currentPageIndex) is { } page) StartRoutine(RotatePage(page, firstPos, lastPos, -1));
            }
            else if (currentSwipe.X < 0f && currentPageIndex <= 6)
            {
                fracToRotate = -fracToRotate;
                if (Page(pages, currentPageIndex + 1) is { } page) StartRoutine(RotatePage(page, lastPos, firstPos, 1));
            }
        }
        if (!PointerHeld) return;
        secondPressPos = _pointerPosition;
        currentSwipe = secondPressPos - firstPressPos;
        fracToRotate = swipeValue != 0f ? currentSwipe.X / swipeValue : 0f;
        if (currentSwipe.X < 0f && currentPageIndex <= 7 && Page(pages, currentPageIndex + 1) is { } next)
            next.Transform.LocalEulerAngles = lastPos + (firstPos - lastPos) * Math.Clamp(-fracToRotate, 0f, 1f);
        if (currentSwipe.X > 0f && currentPageIndex > 0 && Page(pages, currentPageIndex) is { } open)
            open.Transform.LocalEulerAngles = firstPos + (lastPos - firstPos) * Math.Clamp(fracToRotate, 0f, 1f);
    }

    private static SceneObject? Page(List<SceneObject>? pages, int index) =>
        pages != null && index >= 0 && index < pages.Count ? pages[index] : null;

    // Finishes a page turn from where the swipe left it, then opens the page it uncovered.
    private IEnumerator RotatePage(SceneObject page, Vector3 firVal, Vector3 secVal, int step)
    {
        while (fracToRotate < 1f)
        {
            page.Transform.LocalEulerAngles = firVal + (secVal - firVal) * Math.Clamp(fracToRotate, 0f, 1f);
            fracToRotate += Engine.Time.DeltaTime * PageTurnSpeed;
            yield return null;
        }
        page.Transform.LocalEulerAngles = secVal;
        currentPageIndex += step;
        if (Level.heavenBook?.GetComponent<HeavenBookObject>() is { } book
            && book.bookBackgroundMaterial != null
            && currentPageIndex >= 0 && currentPageIndex < book.bookBackgroundColor.Count)
            book.bookBackgroundMaterial.Color = book.bookBackgroundColor[currentPageIndex];
    }
}
