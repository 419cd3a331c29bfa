using Skyrung.Platform.Input;

namespace Skyrung.Tests.Services;

/// <summary>The stair's own events, from a game started as the desktop host starts it, to the services' files.</summary>
public sealed class StairEventAnalyticsTests
{
    // Age, stored steps one short of the special step of the shipped schedule, the event and its parameter (for the
    // god, the gift the panel drew): as the kit logs it, and typed as the event-analytics service receives it.
    [Theory]
    [InlineData(3, 196, "VOLCANO_STEP", "value", "devil_came", "string")]
    [InlineData(4, 297, "GOLDEN_STEP", "Gained_Coins", null, "int64")]
    public async Task Landing_on_a_volcano_or_god_step_reaches_the_analytics_kit(int age, int steps, string name,
        string key, string? text, string kind)
    {
        using var folder = new Platform.Storage.TempDirectory();
        var game = new HeadlessEngine(services: new ServicesOptions(folder.Path));
        VariablesManager.IsTutorialOver = true;
        VariablesManager.ActivePlayerIndexes = new List<int> { age, 0, 0, 0, 0, 0 };
        VariablesManager.PlayerProgress = new List<int> { steps, 0, 0, 0, 0, 0 };
        game.Load(SkyrungGame.FirstScene);
        game.RunUntil(() => game.Scene!.Name == SceneNames.Climb, maxFrames: 30);
        game.Step(2);
        await EventAnalyticsInitialize.PendingCheck;
        game.RunUntil(() => OrdelKitAnalytics.Instance!.Initilized(), maxFrames: 120);

        // One step, by a touch on the open stair.
        game.StepSeconds(InputScreen.StartBlockSeconds);
        game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, ClimbRig.OpenScreen));
        game.RunUntil(() => VariablesManager.CurrentScore == steps + 1);
        game.Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, ClimbRig.OpenScreen));
        game.Step(2);

        int gift = game.Engine.FindComponent<LevelCommonData>()!.godGiftedCoinAmount;
        if (text == null)
        {
            Assert.Contains(gift, UIController.GodGifts);
            text = gift.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var runtime = ServicesSetup.RuntimeOf(game.Engine)!;
        await runtime.FlushAsync();
        var kit = Events(runtime, "kit").Single(e => e.Name == name);
        Assert.Equal((key, "string", text), kit.Parameters!.Single());
        var typed = Events(runtime, "event-analytics").Single(e => e.Name == name);
        Assert.Equal((key, kind, text), typed.Parameters!.Single());
        ServicesRig.EndBackgroundWork(game.Engine);
    }

    private static List<LoggedEvent> Events(ServicesRuntime runtime, string service) =>
        File.ReadAllLines(runtime.FileOf(service)!).Select(LoggedEvent.Parse).ToList();
}
