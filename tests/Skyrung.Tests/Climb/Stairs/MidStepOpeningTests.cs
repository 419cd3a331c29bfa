using System.Numerics;

namespace Skyrung.Tests.Climb.Stairs;

/// <summary>
/// Something opened from the HUD, a bubble or a counter while a step is under way never shares the screen with what
/// the stair that step reaches opens: the step ends, the stair's panel comes and is played through, and only then
/// does the other one come. Afterwards a touch climbs again. Real taps on the buttons the player uses, through the
/// climb as the game builds it.
/// </summary>
public sealed class MidStepOpeningTests
{
    private static readonly Vector2 Bottom = new(540f, 1880f);

    // The button tapped mid-step (or the notification the virtue counter posts), then, after ">", the button that
    // leaves its panel when that is not the plain way back: a category switch.
    public static TheoryData<string> Openers => new()
    {
        "CoinsAd", "BubbleCoinObj", "LongStepObj", "HeavenBookOpenButton", "AvatarSelectionButton",
        "AvatarSelectionButton>AgeSelection2", "AppearWarningPanel",
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Opened_while_a_step_goes_onto_a_question_it_waits_for_the_question_and_the_climb_goes_on(string opener)
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { ((int)StairCategory.Question, 0, 11, false) }, 40, 90));
        var q = f.App.questionData.questions[0];
        (q.positiveAnswerData.score, q.positiveAnswerData.honestyScore, q.positiveAnswerData.happinessScore) = (2, 0, 0);
        (q.negativeAnswerData.score, q.negativeAnswerData.honestyScore, q.negativeAnswerData.happinessScore) = (2, 0, 0);
        (q.partialAnswerData.score, q.partialAnswerData.honestyScore, q.partialAnswerData.happinessScore) = (2, 0, 0);
        VariablesManager.IsCoinActivated = true;
        f.Post(Notification.StartGame);
        f.WaitForWalking();
        string button = opener.Split('>')[0];
        Prepare(f, button);

        f.Down(Bottom);
        f.Game.Step();
        f.Up(Bottom);
        Assert.True(f.Input.once && f.Score == 0, "the first step is under way");
        Open(f, button);

        var panels = new List<Panel>();
        string? twoUp = null;
        bool came = false;
        for (int frame = 0; frame < 60 * 60 && !(came && Free(f) && Up(f, panels) == ""); frame++)
        {
            string up = Up(f, panels);
            if (Mine(f, opener)) came = true;
            if (up.Contains('+') || up != "" && f.Ads.Showing && opener.EndsWith("Obj")) twoUp ??= $"{up}{(f.Ads.Showing ? "+video" : "")} at frame {frame}";
            if (!PlayThrough(f, opener) && !f.TapThroughPanels()) f.Game.Step();
        }
        Assert.Null(twoUp);
        Assert.True(came, $"{opener} never came");
        Assert.Equal(1, f.Count(Notification.OpenQuestionPanel));
        Assert.True(Free(f), $"the climb stayed held after {opener} ({Up(f, panels)})");
        int before = f.Score;
        f.Down(Bottom);
        f.Game.StepSeconds(1.5f);
        f.Up(Bottom);
        f.Game.RunUntil(() => !f.Input.once);
        Assert.True(f.Score > before, $"climbed from {before} to {f.Score}");
    }

    private static void Prepare(ClimbRig f, string button)
    {
        switch (button)
        {
            case "BubbleCoinObj":
            case "LongStepObj":
                for (int i = 0; i < 100 && !f.Shown(button); i++)
                {
                    f.Post(Notification.AppearLongStepRandomRv);
                    f.Game.Step();
                }
                f.Game.RunUntil(() => f.OnCanvas(button), 60 * 30);
                break;
            case "HeavenBookOpenButton":
                var book = f.Ui.lifeTransforms[4].GetComponent<Skyrung.Platform.UI.OpacityGroup>()!;
                (book.Interactable, book.Alpha) = (true, 1f);
                break;
            case "AppearWarningPanel":
                VariablesManager.CurrentHonestyScore = 0;
                break;
            case "AvatarSelectionButton":
                VariablesManager.Keys = 3; // enough for category 2
                f.Post(Notification.SelectionScreenActivatedObjectsChecker);
                break;
        }
    }

    private static void Open(ClimbRig f, string button)
    {
        if (button == "AppearWarningPanel") f.Post(Notification.AppearWarningPanel);
        else f.Tap(button);
    }

    // The opener's own panel, played the way a player would; true when a tap (or a video's end) was made.
    private static bool PlayThrough(ClimbRig f, string opener)
    {
        if (f.Ads.Showing)
        {
            f.Ads.Rewarded();
            return true;
        }
        foreach (var name in Steps(opener))
        {
            if (!f.CanTap(name)) continue;
            f.Tap(name);
            return true;
        }
        return false;
    }

    private static string[] Steps(string opener) => opener switch
    {
        "CoinsAd" => new[] { "CloseRvPanel" },
        "HeavenBookOpenButton" => new[] { "HeavenBookCloseButton" },
        "AvatarSelectionButton" => new[] { "ReturnAvatarButton" },
        "AvatarSelectionButton>AgeSelection2" => new[] { "AgeSelection2" },
        "AppearWarningPanel" => new[] { "GetLifeAdButton" },
        _ => Array.Empty<string>(),
    };

    // The opener's own panel (or video) is up.
    private static bool Mine(ClimbRig f, string opener) => opener switch
    {
        "CoinsAd" => f.Ui.RewardOfferPanel!.IsUp,
        "BubbleCoinObj" or "LongStepObj" => f.Ads.Showing,
        "HeavenBookOpenButton" => f.Input.isHeavenBookOpened,
        "AppearWarningPanel" => f.Ui.LifeWarningPanel!.IsUp,
        _ => f.Ui.SelectionScreen!.IsUp,
    };

    private static string Up(ClimbRig f, List<Panel> panels)
    {
        panels.Clear();
        f.Engine.FindComponents(panels);
        var names = panels.Where(p => p.IsUp).Select(p => p.SceneObject.Name).ToList();
        return string.Join("+", names);
    }

    private static bool Free(ClimbRig f) =>
        !f.Input.isWalkingStopped && !f.Input.isUiOpened && !f.Input.once && f.TouchReachesClimb;
}
