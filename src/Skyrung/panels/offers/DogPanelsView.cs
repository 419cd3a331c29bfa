using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds the two dog panels, hidden. "StrayDogPanel": a stray dog that wants to join the life, adopted by video
/// ("StrayDogRv") or left ("NoThanksStrayDog", after two seconds). "CorgiPanel": the corgi that wants to follow,
/// with the last-chance line when the search is running out ("DogNoMoreText"), adopted by video ("CorgiDogRv")
/// or left ("NoThanksCorgiDog").
/// </summary>
internal static class DogPanelsView
{
    public static void Build(SceneObject canvas, UIData ui)
    {
        var stray = Dog(canvas, "StrayDogPanel", Ease.OutSine, TextKeys.OffersAndEventPanels.Dog_T1, ButtonType.StrayDogRv,
            ButtonType.NoThanksStrayDog, out var strayHolder, out var strayNo);
        ui.strayDogCanvas = stray;
        ui.strayDogObject = strayHolder;
        ui.strayDog = DogPicture.Stray(strayHolder, "StrayDog", Vector2.Zero);
        ui.noThanksStrayDogButton = strayNo;

        var corgi = Dog(canvas, "CorgiPanel", Ease.OutBack, TextKeys.OffersAndEventPanels.Dog_T3, ButtonType.CorgiDogRv,
            ButtonType.NoThanksCorgiDog, out var corgiHolder, out var corgiNo);
        ui.corgiDogCanvas = corgi;
        ui.corgiDogObject = corgiHolder;
        ui.corgiDog = DogPicture.Corgi(corgiHolder, "CorgiDog", Vector2.Zero);
        ui.noThanksCorgiDogButton = corgiNo;
        var card = corgi.Find("CorgiPanelCard")!;
        var last = UiTexts.Localize(UiKit.Text(card, "DogNoMoreText", "", TextSize.Body, new Vector2(0f, 130f), new Vector2(780f, 110f),
            Palette.Loss), TextKeys.OffersAndEventPanels.Dog_T5);
        last.OutlineColor = Color.White;
        last.SceneObject.SetActive(false);
        ui.dogNoMoreTextObject = last.SceneObject;
    }

    private static SceneObject Dog(SceneObject canvas, string name, Ease ease, string titleKey, ButtonType adopt, ButtonType decline,
        out SceneObject holder, out SceneObject no)
    {
        var panel = OfferCard.Panel(canvas, name, new Vector2(860f, 1200f), Palette.Mint, out var card, PanelMotion.Fade);
        panel.showSeconds = 0.4f;
        panel.showEase = ease;
        panel.hideSeconds = 0.3f;
        panel.hideEase = Ease.OutSine;

        var ground = UiKit.Disc(card, "DogGround", new Vector2(0f, -320f), 440f, Palette.Mint.WithAlpha(0.3f));
        ground.OutlineColor = Palette.Mint;
        ground.OutlineWidth = 8f;
        holder = UiKit.Box(card, "DogHolder", new Vector2(0f, -320f), 400f);
        holder.SetActive(false);
        OfferCard.Heading(card, name + "Title", titleKey, 30f);
        OfferCard.VideoButton(card, adopt, TextKeys.OffersAndEventPanels.Dog_T2, 300f);
        no = OfferCard.Decline(card, decline, TextKeys.SharedButtons.NoThanks, 470f);
        no.SetActive(false);
        return panel.SceneObject;
    }
}
