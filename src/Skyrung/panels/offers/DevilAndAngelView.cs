/*
 * Draws two scenes, volcano and god, on one shared fading panel, and stores in UIData the objects
 * that the controller later switches, fills or recolours. Build lays down both skies, then one
 * common light, then the volcano's and the god's figures and cards, because later children are
 * drawn over earlier ones. Both halves and both skies are left inactive; UIController.ShowGround
 * turns on one sky and its matching half when a stair opens the panel. Positions are measured from
 * the centre of a 1080 by 1920 screen, with y growing downwards.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the ground the volcano and the god appear on, hidden ("DevilAndAngelCanvas"). The volcano
/// ("VolcanoPanel"): a red sky over lava, the devil in one of two faces ("LavaPanel0" kicking, "LavaPanel1"
/// laughing) and three ways out: escape by video ("SaveYourselfButton"), pay 300 coins ("Lose300CoinsButton")
/// or fall 30 steps ("Fall30StepsDownButton"). The god ("GodPanel"): golden light, the gift's coins
/// ("GodModeCoinClaimText"), the video that takes it ("ClaimGodGiftedCoin") and "No thanks"
/// ("NotNeedGiftedCoinButton").
/// </summary>
internal static class DevilAndAngelView
{
    private static readonly Color SkyTop = Color.Hex("#3A0A12");
    private static readonly Color SkyBottom = Color.Hex("#E2542A");
    private static readonly Color Lava = Color.Hex("#FF8A1F");
    private static readonly Color LavaHot = Color.Hex("#FFD24A");
    private static readonly Color HeavenTop = Color.Hex("#FFF6D8");
    private static readonly Color HeavenBottom = Color.Hex("#F7C85A");

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "DevilAndAngelCanvas", Palette.Ink.WithAlpha(0.35f));
        panel.motion = PanelMotion.Fade;
        // Only a starting value: OpenLavaPanel sets showSeconds to 0.5 and OpenGodPanel to 0.3
        // just before showing, so changing it here alone alters neither opening. The easing and
        // the hide time are not reset there.
        panel.showSeconds = 0.5f;
        panel.showEase = Ease.OutSine;
        panel.hideSeconds = 0.5f;
        panel.hideEase = Ease.OutSine;
        var root = panel.SceneObject;
        ui.devilAndAngelCanvas = root;

        // The skies first, the light over them, the figures and their cards over the light.
        ui.volcanoSky = Sky(root, "RedSky", SkyTop, SkyBottom);
        ui.godSky = Sky(root, "GoldenSky", HeavenTop, HeavenBottom);
        // One light serves both scenes, which is why it hangs on the root and not in either half.
        // DevilIn turns it orange at 0.8; OpenGodPanel turns it gold again at 0, and GodIn raises
        // it to 1.2. A new scene must likewise set both colour and intensity, or it inherits the
        // last one's.
        ui.godLight = OfferCard.Glow(root, "GodLight", new Vector2(0f, -330f), 760f, Palette.Gold);
        BuildVolcano(root, ui);
        BuildGod(root, ui);
    }

    private static void BuildVolcano(SceneObject root, UIData ui)
    {
        var volcano = UiKit.Stretched(root, "VolcanoPanel");
        ui.volcanoPanel = volcano;
        // Seven ellipses from x -540 to 540 make the wavy shore. They are 180 high and centred at
        // 330 or 356, so their crests reach 240 and 266, just above the pool's straight upper edge
        // at 620 - 350 = 270, and the pool covers the rest.
        for (int i = 0; i < 7; i++)
        {
            float x = -540f + i * 180f;
            UiKit.Image(volcano, $"LavaWave{i}", new Vector2(x, 330f + (i % 2) * 26f), new Vector2(300f, 180f), Lava, ImageShape.Ellipse);
        }
        UiKit.Image(volcano, "LavaPool", new Vector2(0f, 620f), new Vector2(1080f, 700f), Lava, ImageShape.Rectangle, 0f);
        for (int i = 0; i < 5; i++)
            UiKit.Disc(volcano, $"Bubble{i}", new Vector2(-400f + i * 200f, 380f + (i % 3) * 30f), 34f + 8f * (i % 2), LavaHot);

        var devils = UiKit.Stretched(volcano, "DevilGroup");
        ui.devilGroup = devils;
        // The pose is fixed when a figure is built, so both are made at the same spot and DevilIn
        // activates one. The group around them has its own switch: ShowGround hides it while the
        // sky fades in, and DevilIn shows it again.
        ui.devilKickObj = DevilFigure.Build(devils, "DevilKick", new Vector2(0f, -300f), kicking: true);
        ui.devilLaughObj = DevilFigure.Build(devils, "DevilLaugh", new Vector2(0f, -300f), kicking: false);
        ui.devilKickObj.SetActive(false);
        ui.devilLaughObj.SetActive(false);
        devils.SetActive(false);

        // The order of these two adds matters: OpenLavaPanel shows the heading whose index equals
        // the drawn variant, and DevilIn pairs variant 0 with the kicking devil and 1 with the
        // laughing one.
        ui.lavaPanels.Add(Heading(volcano, "LavaPanel0", TextKeys.OffersAndEventPanels.Volcano_T1));
        ui.lavaPanels.Add(Heading(volcano, "LavaPanel1", TextKeys.OffersAndEventPanels.Volcano_T5));

        var card = UiKit.Card(volcano, "VolcanoChoices", new Vector2(0f, 480f), new Vector2(920f, 620f), Palette.Paper, 56f,
            SkyBottom, 8f);
        OfferCard.VideoButton(card, ButtonType.SaveYourselfButton, TextKeys.OffersAndEventPanels.Volcano_T4, -185f, 800f);
        var pay = UiKit.SecondaryButton(card, ButtonType.Lose300CoinsButton, "", UiKit.Middle, new Vector2(0f, 0f), new Vector2(800f, 150f));
        UiTexts.Localize(OfferCard.Caption(pay), TextKeys.OffersAndEventPanels.Volcano_T3);
        HudIcons.Coin(pay, "Coin", new Vector2(-330f, 0f), 90f);
        // Kept so that OpenLavaPanel can make the button interactable only when the player's coins
        // reach ButtonController.VolcanoPrice; the check is repeated at each opening.
        ui.lose300CoinsButton = pay;
        var fall = UiKit.SecondaryButton(card, ButtonType.Fall30StepsDownButton, "", UiKit.Middle, new Vector2(0f, 185f),
            new Vector2(800f, 150f));
        UiTexts.Localize(OfferCard.Caption(fall), TextKeys.OffersAndEventPanels.Volcano_T2);
        volcano.SetActive(false);
    }

    private static void BuildGod(SceneObject root, UIData ui)
    {
        var god = UiKit.Stretched(root, "GodPanel");
        ui.godPanel = god;

        // The sun of heaven: a bright disc with rays, resting on a cloud.
        var sun = UiKit.Box(god, "HeavenSun", new Vector2(0f, -330f), 420f);
        // Each bar runs through the centre and shows at both ends, so 12 bars at 15 degree steps
        // (0 to 165) give 24 evenly spaced rays. The disc drawn next hides their crossing and
        // leaves (400 - 230) / 2 = 85 units of each end visible.
        for (int i = 0; i < 12; i++)
            UiKit.Bar(sun, $"Ray{i}", Vector2.Zero, new Vector2(26f, 400f), Color.White.WithAlpha(0.55f), i * 15f);
        UiKit.Disc(sun, "Disc", Vector2.Zero, 230f, Color.Hex("#FFE27A")).OutlineColor = Color.White;
        for (int i = 0; i < 4; i++)
            UiKit.Disc(god, $"Cloud{i}", new Vector2(-180f + i * 120f, -170f + (i % 2) * 20f), 170f, Color.White);

        var card = UiKit.Card(god, "GodGift", new Vector2(0f, 400f), new Vector2(920f, 820f), Palette.Paper, 56f, Palette.Gold, 8f);
        OfferCard.Heading(card, "GodTitle", TextKeys.OffersAndEventPanels.God_T1, -290f);
        HudIcons.Coin(card, "Coin", new Vector2(-120f, -110f), 130f);
        ui.godModeCoinClaimText = UiKit.OneLine(UiKit.Text(card, "GodModeCoinClaimText", "", TextSize.Headline, new Vector2(60f, -110f),
            new Vector2(320f, 140f), Palette.GoldDark));
        ui.godModeCoinClaimText.OutlineColor = Color.White;
        // No key is passed because the caption contains the gift, which is drawn only when the
        // panel opens; OpenGodPanel then writes the amount into this caption and into the text
        // above.
        var claim = OfferCard.VideoButton(card, ButtonType.ClaimGodGiftedCoin, null, 80f, 800f);
        ui.godClaimButtonText = OfferCard.Caption(claim);
        OfferCard.Decline(card, ButtonType.NotNeedGiftedCoinButton, TextKeys.SharedButtons.NoThanks, 250f, later: false);
        god.SetActive(false);
    }

    // A sky of horizontal bands from the top colour to the bottom one, over the whole screen; hidden.
    private static SceneObject Sky(SceneObject parent, string name, Color top, Color bottom)
    {
        var sky = UiKit.Stretched(parent, name);
        const int bands = 24;
        const float band = 1920f / bands;
        // Each band is 1920 / 24 = 80 units tall, with centres running from -920 to 920. The extra
        // unit of height makes neighbours overlap, so no gap shows between them. Dividing by bands
        // - 1 makes the first band exactly the top colour and the last exactly the bottom one; the
        // float cast prevents an integer division that would give 0 for all but the last.
        for (int i = 0; i < bands; i++)
            UiKit.Image(sky, $"Band{i}", new Vector2(0f, -960f + band * (i + 0.5f)), new Vector2(1080f, band + 1f),
                Color.Lerp(top, bottom, i / (float)(bands - 1)), ImageShape.Rectangle, 0f);
        sky.SetActive(false);
        return sky;
    }

    // A variant's heading on a dark plate at the top.
    private static SceneObject Heading(SceneObject volcano, string name, string key)
    {
        var plate = UiKit.Plate(volcano, name, new Vector2(0f, -700f), new Vector2(940f, 210f), Palette.Ink.WithAlpha(0.75f), 60f,
            LavaHot, 6f);
        UiTexts.Localize(UiKit.Text(plate.SceneObject, name + "Text", "", TextSize.Title, Vector2.Zero, new Vector2(880f, 190f),
            Color.White), key);
        // Hidden here so that the variant loop in OpenLavaPanel alone decides which heading
        // appears.
        plate.SceneObject.SetActive(false);
        return plate.SceneObject;
    }
}
