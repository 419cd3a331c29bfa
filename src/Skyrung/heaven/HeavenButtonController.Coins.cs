using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class HeavenButtonController
{
    private Action? _onFreeCoins;

    /// <summary>Opens the free-coins offer; its close button follows 2 s later.</summary>
    public void OnPressedCoin()
    {
        var data = Data;
        var close = data.noThanksRvButtonTransform;
        if (HeavenRoomData.PanelOf(data.rvBgTransform) is not { } offer) return;
        offer.showEase = Ease.OutBack;
        offer.Show(() => HeavenMotion.ScaleTo(close, 1f, 0.3f, Ease.OutBack, delay: 2f));
    }

    /// <summary>Closes the free-coins offer.</summary>
    public void OnPressedCross() => CloseOffer(Ease.OutBack);

    /// <summary>Watch a video for the free coins.</summary>
    public void OnPressedClaimCoin()
    {
        _onFreeCoins ??= FreeCoinsGranted;
        AdPlacementController.Instance?.ShowReward(_onFreeCoins, AdPlacements.HeavenCoins);
    }

    // The coins are paid the moment the video grants them, so leaving while the offer closes loses none.
    private void FreeCoinsGranted()
    {
        VariablesManager.Coins += FreeCoins;
        Rooms.WriteCoins();
        CloseOffer(Ease.InBack);
    }

    private void CloseOffer(Ease ease)
    {
        var close = Data.noThanksRvButtonTransform;
        if (HeavenRoomData.PanelOf(Data.rvBgTransform) is not { } offer) return;
        offer.hideEase = ease;
        offer.Hide(() => HeavenMotion.SetScale(close, 0f));
    }
}
