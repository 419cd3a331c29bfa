using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the age-upgrade panel, hidden: the completed stage on a ribbon at the top ("StatusCompleteText"), the
/// middle of the screen left to the figure that celebrates on the stair, and a card with the three virtues' bonus
/// rows, the coin total ("TotalBonusText"), the claim ("ClaimBonusCoin", with its video mark) and the two ways on
/// ("UpgradeAge": "No thanks" beside a claim, "Continue" when there is no bonus).
/// </summary>
internal static class AgeUpgradeView
{
    public static readonly Vector2 CardSize = new(960f, 840f);
    /// <summary>The card's centre from the screen's centre: its bottom 70 units above the screen's.</summary>
    public const float CardY = 480f;
    public const float RibbonY = -800f;

    public static void Build(SceneObject canvas, UIData ui)
    {
        var panel = UiKit.Panel(canvas, "AgeUpgradePanel", Palette.Ink.WithAlpha(0.12f));
        panel.showEase = Ease.OutSine;
        var content = UiKit.Stretched(panel.SceneObject, "AgeUpgradeContent");
        panel.content = content;
        ui.ageUpgradePanel = panel.SceneObject;

        var ribbon = UiKit.Card(content, "Ribbon", new Vector2(0f, RibbonY), new Vector2(940f, 190f), Palette.Gold, 95f, Color.White, 10f);
        ui.statusCompleteText = UiKit.OneLine(UiKit.InkText(ribbon, "StatusCompleteText", "", TextSize.Title, Vector2.Zero,
            new Vector2(860f, 150f)));
        Stars(ribbon);

        var card = UiKit.Card(content, "AgeUpgradeCard", new Vector2(0f, CardY), CardSize, Palette.Paper, 56f, Palette.Gold, 8f);
        float top = -CardSize.Y / 2f;
        UiTexts.Localize(UiKit.InkText(card, "BonusHeading", "", TextSize.Body, new Vector2(0f, top + 62f), new Vector2(860f, 90f)),
            TextKeys.AgeUpgradePanel.Age_Upgrade_T1);
        ui.wisdomBonus = BonusRow(card, "WisdomBonus", top + 155f, "star", Palette.Sky, TextKeys.ClimbScreen.T2);
        ui.honestyBonus = BonusRow(card, "HonestyBonus", top + 245f, "shield", Palette.Mint, TextKeys.ClimbScreen.T3);
        ui.kindnessBonus = BonusRow(card, "KindnessBonus", top + 335f, "heart", Palette.Rose, TextKeys.ClimbScreen.T4);

        var total = UiKit.Plate(card, "TotalRow", new Vector2(0f, top + 435f), new Vector2(860f, 100f), Palette.Gold.WithAlpha(0.3f), 55f).SceneObject;
        UiTexts.Localize(UiKit.InkText(total, "TotalLabel", "", TextSize.Body, new Vector2(-190f, 0f), new Vector2(420f, 90f),
            TextAlign.Left), TextKeys.AgeUpgradePanel.Age_Upgrade_T2);
        HudIcons.Coin(total, "Coin", new Vector2(180f, 0f), 84f);
        ui.totalAmountCoinText = UiKit.OneLine(UiKit.InkText(total, "TotalBonusText", "0", TextSize.Title, new Vector2(320f, 0f),
            new Vector2(180f, 100f), TextAlign.Right));

        var claim = UiKit.PrimaryButton(card, ButtonType.ClaimBonusCoin, "", UiKit.Middle, new Vector2(0f, top + 580f),
            new Vector2(800f, 150f));
        UiTexts.Localize(Caption(claim, ButtonType.ClaimBonusCoin), TextKeys.AgeUpgradePanel.Age_Upgrade_T3);
        var video = UiKit.Disc(claim, "RvObj", new Vector2(-330f, 0f), 104f, Color.White);
        video.OutlineColor = Palette.Coral;
        video.OutlineWidth = 6f;
        UiKit.Icon(video.SceneObject, "Video", Vector2.Zero, 64f, "video");
        ui.rvObj = video.SceneObject;

        var later = UiKit.SecondaryButton(card, ButtonType.UpgradeAge, "", UiKit.Middle, new Vector2(0f, top + 748f),
            new Vector2(800f, 150f));
        UiTexts.Localize(Caption(later, ButtonType.UpgradeAge), TextKeys.SharedButtons.NoThanks);
        later.Transform.LocalScale = Vector3.Zero;

        var onward = UiKit.PrimaryButton(card, ButtonType.UpgradeAge, "", UiKit.Middle, new Vector2(0f, top + 580f),
            new Vector2(800f, 150f));
        UiTexts.Localize(Caption(onward, ButtonType.UpgradeAge), TextKeys.SharedButtons.Continue);

        ui.ageUpgradedButtons.Add(claim);
        ui.ageUpgradedButtons.Add(later);
        ui.ageUpgradedButtons.Add(onward);

        for (int i = 0; i < 3; i++)
            ui.confetties.Add(ConfettiBurst.Build(content, $"AgeConfetti{i}", new Vector2(-320f + 320f * i, RibbonY + 40f), 22).SceneObject);
    }

    /// <summary>
    /// The figures that celebrate a completed stage, standing where the character stands: the character grown into
    /// its next age, arms up and bouncing. Each is made the first time it is needed.
    /// </summary>
    public static VictoryFigures BuildVictoryFigures(SceneObject character, UIData ui)
    {
        var holder = character.AddChild("VictoryFigures");
        var figures = holder.AddComponent<VictoryFigures>();
        figures.build = (category, stage) =>
        {
            var model = CharacterModels.Build(category, Math.Min(stage + 1, CharacterModels.AgeCount - 1));
            model.Name = $"VictoryFigure_{CharacterModels.CategoryName(category)}_{stage}";
            model.SetParent(holder);
            model.Transform.LocalPosition = Vector3.Zero;
            var parts = model.GetComponent<CharacterModel>()!.Parts;
            parts.ActiveObject.SetActive(true);
            parts.JumpAnim.SetInteger("fall", 1);
            parts.JumpAnim.Speed = 0.8f;
            var bounce = model.AddComponent<Hover>();
            bounce.BobHeight = 0.06f;
            bounce.BobPeriod = 0.5f;
            return model;
        };
        ui.dummyAgeVictoryCharacters = figures;
        return figures;
    }

    private static UiText Caption(SceneObject button, ButtonType type) =>
        button.Find(type + "Text")!.GetComponent<UiText>()!;

    // A virtue's row: its icon and name, and the points above the start it brings.
    private static BonusElement BonusRow(SceneObject card, string name, float y, string icon, Color tint, string nameKey)
    {
        var row = UiKit.Plate(card, name, new Vector2(0f, y), new Vector2(860f, 82f), Color.Lerp(tint, Color.White, 0.7f), 41f).SceneObject;
        var element = row.AddComponent<BonusElement>();
        var badge = UiKit.Disc(row, "Badge", new Vector2(-370f, 0f), 80f, tint);
        UiKit.Icon(badge.SceneObject, "Icon", Vector2.Zero, 58f, icon);
        UiTexts.Localize(UiKit.InkText(row, "Name", "", TextSize.Detail, new Vector2(-110f, 0f), new Vector2(420f, 80f), TextAlign.Left),
            nameKey);
        UiKit.InkText(row, "Plus", "+", TextSize.Detail, new Vector2(250f, 0f), new Vector2(60f, 80f));
        element.bonusAmountGotText = UiKit.OneLine(UiKit.InkText(row, "BonusAmountGotText", "0", TextSize.Body,
            new Vector2(350f, 0f), new Vector2(140f, 80f), TextAlign.Right));
        return element;
    }

    private static void Stars(SceneObject ribbon)
    {
        UiKit.Icon(ribbon, "StarLeft", new Vector2(-500f, -40f), 90f, "star");
        UiKit.Icon(ribbon, "StarRight", new Vector2(500f, -40f), 90f, "star");
    }
}
