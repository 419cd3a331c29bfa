/*
 * Fixes the numeric values of the notification, button and controller enums, so that reordering or
 * inserting a member shows up as a failure. Samples guard single members, and for notifications
 * the whole range is compared as well.
 */
namespace Skyrung.Tests.Framework;

public sealed class NotificationNumberingTests
{
    /// <summary>
    /// The samples sit at the edges of the gaps: 30 and 39 enclose 31 to 38, 42 follows 40 and 41,
    /// 45 follows 44, and 54 and 56 enclose 55.
    /// </summary>
    [Theory]
    [InlineData(Notification.None, 0)]
    [InlineData(Notification.OpenPopUp, 30)]
    [InlineData(Notification.PurchaseSuccessful, 39)]
    [InlineData(Notification.ShowLoading, 42)]
    [InlineData(Notification.ShowNotEnoughCoinPopUp, 45)]
    [InlineData(Notification.InterstitialCall, 54)]
    [InlineData(Notification.ShowScreen, 56)]
    [InlineData(Notification.PlayGame, 82)]
    [InlineData(Notification.StartGame, 83)]
    [InlineData(Notification.AppearMiniGameResultPanel, 110)]
    [InlineData(Notification.ColorNotMatch, 152)]
    public void Notifications_keep_their_numbers_around_the_reserved_gaps(Notification n, int value) =>
        Assert.Equal(value, (int)n);

    [Fact]
    public void There_are_153_values_of_which_12_are_reserved()
    {
        var named = Enum.GetValues<Notification>();
        var reserved = new[] { 31, 32, 33, 34, 35, 36, 37, 38, 40, 41, 44, 55 };

        // The range runs from 0 to 152, and 153 - 12 leaves 141. GetValues lists a number once per
        // name, so two names sharing a number would fail here too.
        Assert.Equal(141, named.Length);
        Assert.Equal(Enumerable.Range(0, 153).Except(reserved), named.Select(n => (int)n).OrderBy(v => v));
    }

    [Theory]
    [InlineData(ButtonType.Play, 0)]
    [InlineData(ButtonType.SFXButtonToggle, 4)]
    [InlineData(ButtonType.TapToContinue, 6)]
    [InlineData(ButtonType.PopUpClose, 14)]
    [InlineData(ButtonType.Home, 16)]
    [InlineData(ButtonType.WatchVideoAd, 24)]
    [InlineData(ButtonType.ResultedNext, 46)]
    [InlineData(ButtonType.ResultedNextButton, 62)]
    [InlineData(ButtonType.NoThanksCorgiDog, 91)]
    public void Button_types_keep_their_numbers(ButtonType type, int value) => Assert.Equal(value, (int)type);

    [Theory]
    [InlineData(ControllerType.ToggleHandler, 13)]
    [InlineData(ControllerType.HapticFeedbackController, 17)]
    [InlineData(ControllerType.GameplayController, 19)]
    [InlineData(ControllerType.MainController, 24)]
    public void Controller_types_keep_their_numbers(ControllerType type, int value) => Assert.Equal(value, (int)type);
}
