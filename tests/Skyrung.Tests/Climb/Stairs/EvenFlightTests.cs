using System.Numerics;

namespace Skyrung.Tests.Climb.Stairs;

public sealed class EvenFlightTests
{
    // Start score, then what the player does: a rewarded long walk, answers' runs and falls, the volcano's fall,
    // walks, and choosing a category on the selection screen. The first stage ends at 40, the next at 90.
    [Theory]
    [InlineData(0, "long switch")]
    [InlineData(0, "run 33 walk 3 switch")]
    [InlineData(0, "long fall 5 switch")]
    [InlineData(20, "walk 12 switch")]
    [InlineData(36, "lava")]
    [InlineData(36, "lava walk 25")]
    [InlineData(36, "lava switch")]
    [InlineData(0, "long walk 2")]
    [InlineData(25, "run 10 fall 3 run 5 switch switch")]
    public void After_any_runs_falls_and_switches_the_stair_is_one_even_flight(int score, string moves)
    {
        // One entry behind the start keeps the landing check running (it sits in the loop over the entries).
        var f = ClimbRig.ForStairs(score: score, schedule: ClimbRig.With(0, new[] { (3, 0, 5, false) }, 40, 90, 200));
        f.Game.StepSeconds(InputScreen.StartBlockSeconds);
        var words = moves.Split(' ');
        for (int i = 0; i < words.Length; i++)
        {
            f.Recorder.Seen.Clear();
            switch (words[i])
            {
                case "long": Move(f, Notification.LongStairMovement); break;
                case "lava": Move(f, Notification.LavaFall); break;
                case "run":
                    f.Level.stepThreshold = int.Parse(words[++i]);
                    Move(f, Notification.DoStairMovementFast);
                    break;
                case "fall":
                    f.Level.stepThreshold = -int.Parse(words[++i]);
                    Move(f, Notification.DoStairOppositeMovement);
                    break;
                case "walk": f.Walk(int.Parse(words[++i])); break;
                case "switch":
                    f.Game.Tap("AvatarSelectionButton");
                    f.Game.StepSeconds(0.4f);
                    f.Game.Tap("AgeSelection0");
                    f.Game.StepSeconds(2.1f);
                    break;
            }
            f.Game.StepSeconds(1f);
        }

        AssertOneEvenFlight(f);
        f.AssertNoErrors();
    }

    private static void Move(ClimbRig f, Notification movement)
    {
        f.Post(movement);
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 60);
    }

    /// <summary>Every stair one step above the one below it; only behind the landing that stands do they sink, once.</summary>
    private static void AssertOneEvenFlight(ClimbRig f)
    {
        var up = -f.Level.direction;
        int landing = f.Stairs.FindIndex(s => s.isStationaryStair);
        Assert.Equal(landing < 0 ? null : f.Stairs[landing].SceneObject, f.Track._stationaryStairForward?.Parent);
        for (int p = 0; p < StairMovementController.StairCount - 1; p++)
        {
            var expected = p == landing ? up - new Vector3(0f, StairMovementController.LoweredHeight, 0f) : up;
            var rise = f.Stairs[p + 1].Transform.Position - f.Stairs[p].Transform.Position;
            Assert.True(Vector3.Distance(expected, rise) < 1e-3f,
                $"stairs {p} and {p + 1} (landing at {landing}) are {rise} apart, not {expected}");
        }
    }
}
