/*
 * Checks that a button with OpenTextHyperLink opens the text it carries as an address. A small
 * scene with one filled and one blank link is loaded, stepped once and tapped, and the device's
 * list of opened links is compared with what is expected.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Settings;

public sealed class OpenTextHyperLinkTests
{
    [Fact]
    public void A_hyperlink_text_opens_its_words_as_one_address_through_the_device_only()
    {
        var world = new HeadlessEngine();
        world.Load("Links", scene =>
        {
            var canvas = UiKit.Canvas(scene);
            // The text has a space in the middle on purpose: the address opened has to come out
            // with the words joined.
            var link = LinkButton(canvas, "Link", "https://skyrung.example/ help", new Vector2(0f, -300f));
            LinkButton(canvas, "Blank", "", new Vector2(0f, 300f));
            // A listener set up before it starts is replaced.
            link.GetComponent<UiButton>()!.Clicked += () => world.Log.Info("old listener");
        });
        // The first frame starts the components, and that is when the link takes the button over;
        // a tap before it would meet the old listener.
        world.Step();

        world.Tap("Link");
        world.Tap("Blank");

        // Both buttons were tapped but the list has one entry, so a blank text opens nothing.
        Assert.Equal(new[] { "https://skyrung.example/help" }, world.Device.Links);
        Assert.False(world.Log.Contains("old listener"));
    }

    /// <summary>
    /// Builds a button of 800 by 140 with its words in a text named after it, and puts the link
    /// component on the same object as the button.
    /// </summary>
    private static SceneObject LinkButton(SceneObject canvas, string name, string text, Vector2 at)
    {
        var obj = UiKit.Box(canvas, name, at, new Vector2(800f, 140f));
        obj.AddComponent<UiImage>();
        UiKit.InkText(obj, name + "Text", text, TextSize.Body, Vector2.Zero, new Vector2(800f, 140f));
        obj.AddComponent<UiButton>();
        obj.AddComponent<OpenTextHyperLink>();
        return obj;
    }
}
