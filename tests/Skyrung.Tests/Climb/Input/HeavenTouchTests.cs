/*
 * Covers the two heaven modes of the touch surface, in which a horizontal drag turns an object or
 * a book page and does not walk. Each test builds its target by hand, sets the flag of its mode on
 * the input, and waits out the start block before it sends a touch, some moves and a lift. Both
 * end by checking that no walk was posted, since the same touches would start one outside these
 * modes.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung.Tests.Climb;

public sealed class HeavenTouchTests
{
    private readonly ClimbRig _climb = ClimbRig.ForTouch();

    /// <summary>
    /// The yaw is 0.2 degrees per unit held within 15 either way, so 40 gives 8 and 900 would give
    /// 180 but stops at 15. Euler angles read back from 0 to 360, which makes -15 appear as 345.
    /// </summary>
    [Theory]
    [InlineData(900f, 15f)]   // a long drag to the right stops at 15 degrees
    [InlineData(-900f, 345f)] // to the left at -15
    [InlineData(40f, 8f)]     // a short one turns by 0.2 degrees per unit
    public void Drags_turn_the_heaven_object_at_most_fifteen_degrees(float drag, float expectedYaw)
    {
        var target = _climb.Game.Scene!.Create("HeavenIsland");
        _climb.Input.heavenObjectToRotate = target;
        _climb.Input.isHeavenSceneOpened = true;
        var start = new Vector2(540f, 900f);
        _climb.WaitForWalking();

        _climb.Down(start);
        for (int i = 1; i <= 10; i++) _climb.MoveTo(start + new Vector2(drag * i / 10f, 0f));
        _climb.Up(start + new Vector2(drag, 0f));

        Assert.Equal(expectedYaw, target.Transform.EulerAngles.Y, 3);
        Assert.Equal(0, _climb.Count(Notification.DoStairMovement));
        Assert.False(_climb.Input.isInput);
    }

    [Theory]
    [InlineData(2, -300f, 3)] // a swipe to the left turns the next page forward
    [InlineData(2, 300f, 1)]  // to the right the open page back
    [InlineData(7, -300f, 7)] // there is no page after the last
    [InlineData(0, 300f, 0)]  // nor before the first
    [InlineData(2, 0f, 2)]    // a tap turns nothing
    public void Swipes_turn_the_pages_of_the_heaven_book(int page, float swipe, int expectedPage)
    {
        var book = _climb.Game.Scene!.Create("HeavenBook").AddComponent<HeavenBookObject>();
        for (int i = 0; i < 9; i++)
        {
            book.pageTransforms.Add(book.SceneObject.AddChild($"Page{i}"));
            // Each page gets its own red value, so the background colour checked at the end tells
            // which page is open.
            book.bookBackgroundColor.Add(new Color(i / 10f, 0.5f, 0.5f));
        }
        book.bookBackgroundMaterial = new Material("BookBackground", Color.White);
        _climb.Level.heavenBook = book.SceneObject;
        _climb.Input.isHeavenBookOpened = true;
        _climb.Input.currentPageIndex = page;
        var start = new Vector2(540f, 900f);
        _climb.WaitForWalking();

        _climb.Down(start);
        _climb.MoveTo(start + new Vector2(swipe / 2f, 0f));
        _climb.MoveTo(start + new Vector2(swipe, 0f));
        _climb.Up(start + new Vector2(swipe, 0f));
        // Gives the page turn time to finish, as the angles are compared with the resting
        // position.
        _climb.Game.StepSeconds(1f);

        Assert.Equal(expectedPage, _climb.Input.currentPageIndex);
        if (expectedPage != page)
        {
            // The page that moves is the one with the higher index: going from 2 to 3 turns page
            // 3, going from 2 back to 1 turns page 2. Forward it comes to rest at firstPos, back
            // at lastPos.
            var turned = book.pageTransforms[Math.Max(page, expectedPage)];
            var rest = expectedPage > page ? _climb.Input.firstPos : _climb.Input.lastPos;
            Assert.Equal(rest, turned.Transform.LocalEulerAngles);
            Assert.Equal(book.bookBackgroundColor[expectedPage], book.bookBackgroundMaterial.Color);
        }
        Assert.Equal(0, _climb.Count(Notification.DoStairMovement));
    }
}
