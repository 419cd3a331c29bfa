/*
 * Creates the heaven's canvas and fills HeavenRoomData with the objects to be shown, scaled and
 * written to later. Build runs the builders one after another, passing each the controllers its
 * buttons call, and returns the canvas. The builders keep no state of their own: what they make is
 * reached afterwards through the data fields, or through the settings view for the privacy button.
 * Pieces start out of sight by zero scale, by being inactive or by both, and showing one means
 * undoing whichever was used.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the heaven's interface on its canvas, every button bound to the operation of the heaven controller it
/// calls: the room interface ("HeavenRoomInterface": coins with the free-coins offer top left, settings top right,
/// the "ProgressBar", the buy, next and back buttons), the rebirth button, the three island buttons of the overview,
/// the saint's speech, and the pop-ups (HeavenView.PopUps.cs) and settings (HeavenView.Settings.cs). Buttons start at
/// scale 0: the heaven's routines scale them in.
/// </summary>
internal static partial class HeavenView
{
    public const string CanvasName = "HeavenCanvas";
    /// <summary>Where the big buttons sit: the middle of the screen's foot.</summary>
    public static readonly Vector2 FootButton = new(0f, 1690f);
    /// <summary>
    /// Shared by the buy and next buttons, which also share FootButton as their place, so they must
    /// not be shown together.
    /// </summary>
    public static readonly Vector2 FootButtonSize = new(520f, 170f);

    /// <summary>
    /// Call it once for a scene's data: a second call would make another canvas and point the data
    /// fields at the new objects, leaving the first set without an owner.
    /// </summary>
    public static SceneObject Build(Scene scene, HeavenRoomData data, HeavenRoomController rooms,
        HeavenButtonController buttons, HeavenSettingView settings)
    {
        var canvas = UiKit.Canvas(scene, CanvasName);
        data.UiCanvasObject = RoomInterface(canvas, data, buttons);
        // Sits on the canvas and not in the room interface, so it can show while that is inactive.
        // Its handler is the one behind the yes button of the coin-shortage pop-up.
        data.rebirthButtonTransform = Hidden(UiKit.PrimaryButton(canvas, "RebirthButton", "", new Vector2(0.5f, 0f),
            FootButton, new Vector2(600f, 170f), buttons.OnPressYes), TextKeys.Heaven.Heaven_14);
        Islands(canvas, data, rooms);
        PastLivesButton(canvas, data, rooms);
        Speech(canvas, data, buttons);
        PopUps(canvas, data, buttons);
        Settings(canvas, data, buttons, settings);
        return canvas;
    }

    /// <summary>
    /// The room root is switched off at the end, so its buttons need both an active root and a
    /// scale above 0 to be seen.
    /// </summary>
    private static SceneObject RoomInterface(SceneObject canvas, HeavenRoomData data, HeavenButtonController buttons)
    {
        var room = UiKit.Stretched(canvas, "HeavenRoomInterface");

        var coins = UiKit.Placed(room, "CoinCounter", UiKit.TopLeft, new Vector2(230f, 110f), new Vector2(340f, 116f));
        data.coinAmountText = UiKit.CounterPill(coins, "CoinIcon", "coin", -112f, "HeavenCoinText", TextSize.Count, 110f,
            new Vector2(190f, 90f));
        // A child of the counter, anchored to its right edge, so it grows in with the coins and
        // needs no scaling of its own.
        var offer = UiKit.IconButton(coins, "CoinOfferButton", new Vector2(1f, 0.5f), new Vector2(62f, 0f), 100f, Palette.Gold,
            buttons.OnPressedCoin);
        Plus(offer);
        data.coinTransform = Scaled0(coins);

        var gear = UiKit.IconButton(room, "HeavenSettingButton", new Vector2(1f, 0f), new Vector2(-110f, 110f), 130f,
            Color.White, buttons.OnPressedSettingButton);
        UiKit.Icon(gear, "GearIcon", Vector2.Zero, 84f, "gear");
        data.settingButtonTransform = Scaled0(gear);

        data.progressImage = UiKit.ProgressBar(room, "ProgressBar", "ProgressFill", new Vector2(0.5f, 0f),
            new Vector2(0f, 250f), new Vector2(700f, 40f), Palette.Ink.WithAlpha(0.35f), Palette.Gold);
        // The kit returns the fill image, so the bar around it is reached as the fill's parent.
        // The outline and the switching on and off belong to that parent; the fill alone shows the
        // progress.
        data.progressObject = data.progressImage.SceneObject.Parent;
        data.progressObject!.GetComponent<UiImage>()!.OutlineColor = Color.White;
        data.progressObject.GetComponent<UiImage>()!.OutlineWidth = 5f;
        data.progressObject.SetActive(false);

        BuyButton(room, data, buttons);
        data.nextButtonTransform = Scaled0(Caption(UiKit.PrimaryButton(room, "NextButton", "", new Vector2(0.5f, 0f),
            FootButton, FootButtonSize, buttons.NextButtonPressed), TextKeys.Heaven.Heaven_12));
        // Anchored top left but with the foot buttons' height, so it stays in their row if
        // FootButton moves.
        var back = UiKit.IconButton(room, "BackButton", UiKit.TopLeft, new Vector2(110f, FootButton.Y), 140f, Color.White,
            buttons.OnOpenPop_up);
        var arrow = UiKit.Icon(back, "BackArrow", Vector2.Zero, 84f, "arrow");
        // Half a turn reverses the arrow; only the icon is turned, so the button's own transform
        // is left for scaling in.
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        data.backButtonTransform = Scaled0(back);
        room.SetActive(false);
        return room;
    }

    // The buy button shows the price on its plate, or the video mark for a video decoration; the next decoration's
    // name stands over it.
    private static void BuyButton(SceneObject room, HeavenRoomData data, HeavenButtonController buttons)
    {
        var buy = UiKit.PrimaryButton(room, "UpgradeButton", "", new Vector2(0.5f, 0f), FootButton, FootButtonSize,
            buttons.Upgrade);
        // Price plate and video mark lie on the same spot. The plate starts on and the mark off,
        // so changing to a video decoration means switching both, through coinAmountBg and
        // rvImage.
        var plate = UiKit.Box(buy, "PricePlate", Vector2.Zero, new Vector2(420f, 140f));
        UiKit.Icon(plate, "PriceCoin", new Vector2(-120f, 0f), 96f, "coin");
        data.purchaseAmountText = UiKit.OneLine(UiKit.InkText(plate, "PurchaseAmountText", "0", TextSize.Title,
            new Vector2(50f, 0f), new Vector2(260f, 110f)));
        data.coinAmountBg = plate;
        var video = UiKit.Box(buy, "VideoMark", Vector2.Zero, new Vector2(480f, 150f));
        UiKit.Icon(video, "VideoIcon", new Vector2(-175f, 0f), 96f, "video");
        UiTexts.Localize(UiKit.InkText(video, "VideoMarkText", "", TextSize.Caption, new Vector2(50f, 0f),
            new Vector2(340f, 140f)), TextKeys.Heaven.Heaven_23);
        video.SetActive(false);
        data.rvImage = video;
        // Hung 60 above the button's top edge and parented to it, so the name scales in together
        // with the button.
        data.nextDecorationText = UiKit.OneLine(UiKit.Label(buy, "NextDecorationText", "", TextSize.Detail,
            new Vector2(0.5f, 0f), new Vector2(0f, -60f), new Vector2(620f, 80f)));
        data.upgradeButtonTransform = Scaled0(buy);
    }

    /// <summary>
    /// The islands are placed by hand from the canvas's top left corner; each stays inactive until
    /// its element in the room data is switched on.
    /// </summary>
    private static void Islands(SceneObject canvas, HeavenRoomData data, HeavenRoomController rooms)
    {
        data.loungeButtonObject = Island(canvas, "LoungeIsland", new Vector2(250f, 1420f), TextKeys.Heaven.Heaven_7,
            IslandIcons.Lounge, rooms.LoungeIslandPressed);
        data.diningButtonObject = Island(canvas, "DiningIsland", new Vector2(830f, 1190f), TextKeys.Heaven.Heaven_8,
            IslandIcons.Dining, rooms.DiningIslandPressed);
        data.bedRoomButtonObject = Island(canvas, "BedroomIsland", new Vector2(800f, 480f), TextKeys.Heaven.Heaven_9,
            IslandIcons.Bedroom, rooms.BedRoomIslandPressed);
    }

    // An island button: a round badge with the room's icon (a lock until it opens, a check once it is finished)
    // and its name under it.
    private static HeavenIslandElement Island(SceneObject canvas, string name, Vector2 at, string key,
        Action<SceneObject, float> icon, Action press)
    {
        // The name is the prefix for the child objects too, so the three islands keep distinct
        // child names.
        var root = UiKit.Placed(canvas, name, UiKit.TopLeft, at, new Vector2(300f));
        var badge = root.AddComponent<UiImage>();
        badge.Shape = ImageShape.Ellipse;
        badge.Color = Color.White.WithAlpha(0.85f);
        badge.OutlineColor = Palette.Gold;
        badge.OutlineWidth = 10f;
        UiKit.MakeButton(root, press);
        var island = root.AddComponent<HeavenIslandElement>();
        island.lockedElement = UiKit.Icon(root, name + "Locked", new Vector2(0f, -25f), 130f, "lock");
        // The room icon is drawn into a box of its own, so a single switch shows or hides its
        // shapes together. The 150 passed on must match the box's size, since the icon is laid out
        // in fractions of it.
        var unlocked = UiKit.Box(root, name + "Unlocked", new Vector2(0f, -25f), 150f);
        icon(unlocked, 150f);
        unlocked.SetActive(false);
        island.unlockedElement = unlocked;
        // At (100, -100) the mark lies about 141 from the centre, near the badge's rim at 150, on
        // the upper right.
        var done = UiKit.Disc(root, name + "Completed", new Vector2(100f, -100f), 110f, Palette.Mint).SceneObject;
        done.GetComponent<UiImage>()!.OutlineColor = Color.White;
        done.GetComponent<UiImage>()!.OutlineWidth = 6f;
        UiKit.Icon(done, name + "Check", Vector2.Zero, 70f, "check");
        done.SetActive(false);
        island.completedImage = done;
        UiTexts.Localize(UiKit.OneLine(UiKit.InkText(root, name + "Name", "", TextSize.Caption, new Vector2(0f, 85f),
            new Vector2(260f, 70f))), key);
        root.SetActive(false);
        return island;
    }

    /// <summary>
    /// Two bars of 50 by 14 crossed at the centre make the plus sign.
    /// </summary>
    private static void Plus(SceneObject button)
    {
        UiKit.Bar(button, "PlusAcross", Vector2.Zero, new Vector2(50f, 14f), Palette.Ink);
        UiKit.Bar(button, "PlusDown", Vector2.Zero, new Vector2(14f, 50f), Palette.Ink);
    }

    /// <summary>The button's caption follows the language.</summary>
    private static SceneObject Caption(SceneObject button, string key)
    {
        // The text is looked up by the button's name plus "Text", so a button must keep the name
        // it was created with until this has run.
        UiTexts.Localize(button.Find(button.Name + "Text")!.GetComponent<UiText>()!, key);
        return button;
    }

    /// <summary>
    /// Zero scale hides the object but leaves it active, so raising the scale is enough to show it;
    /// it is returned so that calls can be nested in an assignment.
    /// </summary>
    private static SceneObject Scaled0(SceneObject obj)
    {
        obj.Transform.LocalScale = Vector3.Zero;
        return obj;
    }

    /// <summary>
    /// Captioned, scaled to 0 and also inactive: showing it takes both activation and scaling in.
    /// </summary>
    private static SceneObject Hidden(SceneObject button, string key)
    {
        Caption(button, key);
        Scaled0(button);
        button.SetActive(false);
        return button;
    }
}
