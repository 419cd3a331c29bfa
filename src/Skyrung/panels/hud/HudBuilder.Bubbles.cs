/*
 * Builds the two bubbles that cross the climb screen and the points they travel between.
 * BuildBubbles puts markers and bubbles under one stretched holder, so a marker's position fits a
 * bubble as it stands, and hands them out through the gameplay controller and the UI data. Each
 * bubble is a root with two children: a wobbling look that holds the tap zones, and a blast for
 * the pop. Nothing moves here; roots and blasts are left inactive for other code to show.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    public const float BubbleSize = 250f;

    // Entry and drift points just outside the screen's sides: the offer bubble floats from left to right, the
    // would-you-rather bubble the other way.
    private static readonly float[] OfferStartY = { 640f, 900f, 1160f };
    /// <summary>
    /// Starts and ends are separate lists and differ in length: three starts and four ends for each
    /// bubble. Y grows downwards, so 520 is the highest of these ends.
    /// </summary>
    private static readonly float[] OfferEndY = { 520f, 780f, 1040f, 1300f };
    private static readonly float[] RatherStartY = { 720f, 980f, 1240f };
    private static readonly float[] RatherEndY = { 600f, 860f, 1120f, 1380f };
    /// <summary>
    /// Half a bubble is 125, so a centre at -170 puts its right edge at -45, off the canvas.
    /// RightOutside mirrors this: 1250 - 125 = 1125, 45 past the 1080 width. A larger BubbleSize
    /// needs both moved outwards.
    /// </summary>
    private const float LeftOutside = -170f;
    private const float RightOutside = 1250f;

    private static void BuildBubbles(SceneObject screen, UIData ui, GameplayController gameplay)
    {
        var path = UiKit.Stretched(screen, "BubblePath");
        Markers(path, "BubbleStart", LeftOutside, OfferStartY, gameplay.startPositions);
        Markers(path, "BubbleEnd", RightOutside, OfferEndY, gameplay.endPositions);
        Markers(path, "WouldYouRatherStart", RightOutside, RatherStartY, ui.wouldYouRatherOriginalPosition);
        Markers(path, "WouldYouRatherEnd", LeftOutside, RatherEndY, ui.wouldYouRatherTargetPosition);

        ui.bubbleRvTransform = OfferBubble(path, ui);
        ui.wouldYouRatherObject = RatherBubble(path, ui);
    }

    /// <summary>
    /// Makes one small object without an image per height, at the same x, and appends it to the
    /// list in the order of ys; entries already there stay. WouldYouRatherStart1, for example,
    /// lands at (1250, 980).
    /// </summary>
    private static void Markers(SceneObject path, string name, float x, float[] ys, List<SceneObject> into)
    {
        for (int i = 0; i < ys.Length; i++) into.Add(At(path, $"{name}{i}", new Vector2(x, ys[i]), new Vector2(10f)));
    }

    // The offer bubble carries one of two offers; tapping the shown one pops the bubble and asks for its video.
    private static SceneObject OfferBubble(SceneObject path, UIData ui)
    {
        var root = At(path, "BubbleRv", new Vector2(LeftOutside, OfferStartY[1]), new Vector2(BubbleSize));
        var look = BubbleLook(root, "BubbleObject", Palette.OfferBubble);
        ui.bubbleObject = look;

        // Both offers fill the same look, so they would overlap if shown together: the steps offer
        // starts active and the coins offer is switched off below. Code that swaps them must
        // change both.
        var longStep = Offer(look, "LongStepObj", ButtonType.ClaimLongStairMovement);
        HudIcons.Stairs(longStep, "Icon", new Vector2(0f, -40f), 84f, Palette.Gold);
        var steps = UiKit.Text(longStep, "StepsText", "", TextSize.Caption, new Vector2(0f, 50f), new Vector2(220f, 64f),
            Color.White);
        UiTexts.Localize(steps, TextKeys.OffersAndEventPanels.Bubble_T1, "50");
        ui.longStepObj = longStep;

        var coin = Offer(look, "BubbleCoinObj", ButtonType.CoinsBubbleAd);
        HudIcons.Coin(coin, "Icon", new Vector2(0f, -38f), 88f);
        ui.bubbleCoinAmountText = UiKit.Text(coin, "BubbleCoinAmountText", "400", TextSize.Detail, new Vector2(0f, 52f),
            new Vector2(200f, 70f), Color.White);
        coin.SetActive(false);
        ui.bubbleCoinObj = coin;

        // Both offers are paid for with a short video.
        var video = UiKit.Disc(look, "VideoBadge", new Vector2(84f, -84f), 70f, Color.White);
        video.OutlineColor = Palette.Coral;
        video.OutlineWidth = 5f;
        UiKit.Icon(video.SceneObject, "Video", Vector2.Zero, 50f, "video");
        // A child of the root and not of the look, so hiding the look leaves the blast free to
        // play.
        ui.bubbleBlastObject = Blast(root, "BubbleBlastObject", Palette.OfferBubble);
        root.SetActive(false);
        return root;
    }

    private static SceneObject RatherBubble(SceneObject path, UIData ui)
    {
        var root = At(path, "WouldYouRatherBubble", new Vector2(RightOutside, RatherStartY[1]), new Vector2(BubbleSize - 30f));
        var look = BubbleLook(root, "WouldYouRatherBubbleObject", Palette.PollBubble);
        var tap = Offer(look, "WouldYouRatherButton", ButtonType.WouldYouRatherButton);
        UiKit.Disc(tap, "Left", new Vector2(-34f, 0f), 64f, Palette.Coral);
        UiKit.Disc(tap, "Right", new Vector2(34f, 0f), 64f, Palette.Sky);
        UiKit.Text(tap, "Mark", "?", TextSize.Mark, new Vector2(0f, -4f), new Vector2(80f, 90f), Color.White);
        ui.wouldYouRatherBubbleObject = look;
        ui.wouldYouRatherBubbleBlastObject = Blast(root, "WouldYouRatherBubbleBlastObject", Palette.PollBubble);
        root.SetActive(false);
        return root;
    }

    /// <summary>A see-through soap bubble that wobbles as it floats.</summary>
    private static SceneObject BubbleLook(SceneObject root, string name, Color tint)
    {
        var look = UiKit.Stretched(root, name);
        var skin = look.AddComponent<UiImage>();
        skin.Shape = ImageShape.Ellipse;
        skin.Color = tint.WithAlpha(0.42f);
        skin.OutlineColor = Color.White.WithAlpha(0.9f);
        skin.OutlineWidth = 7f;
        // The skin takes no touches; the zones made by Offer do.
        skin.RaycastTarget = false;
        // These offsets are fixed and do not follow the root's size. The glint reaches about 102
        // units from the centre, still inside the 110 radius of the smaller, 220-unit bubble.
        UiKit.Bar(look, "Shine", new Vector2(-62f, -62f), new Vector2(26f, 70f), Color.White.WithAlpha(0.75f), 40f);
        UiKit.Disc(look, "Glint", new Vector2(-30f, -88f), 18f, Color.White.WithAlpha(0.8f));
        // The wobble overwrites the scale of the look alone, so the root and the blast keep
        // theirs.
        look.AddComponent<BubbleWobble>();
        return look;
    }

    /// <summary>A tap zone the size of the bubble that forwards to <paramref name="type"/>.</summary>
    private static SceneObject Offer(SceneObject look, string name, ButtonType type)
    {
        var offer = UiKit.Stretched(look, name);
        var zone = offer.AddComponent<UiImage>();
        zone.Shape = ImageShape.Ellipse;
        // Invisible, but the button needs an image to take the pointer.
        zone.Color = Color.Clear;
        return UiKit.MakeButton(offer, type);
    }

    private static SceneObject Blast(SceneObject root, string name, Color tint)
    {
        var blast = UiKit.Stretched(root, name);
        var burst = blast.AddComponent<PopBurst>();
        burst.ring = UiKit.Ring(blast, "Ring", Vector2.Zero, BubbleSize, Color.White, 10f);
        for (int i = 0; i < PopBurst.Droplets; i++)
            burst.droplets[i] = UiKit.Disc(blast, $"Droplet{i}", Vector2.Zero, 34f, tint);
        blast.SetActive(false);
        return blast;
    }
}
