/*
 * Checks the burst of coins that spreads out in a ring and then flies to the coin counter. One
 * test builds its own holder of four coins, so that the expected angles are exact quarters, and
 * samples it once after the spread and once after the flight. The other checks how the scene's own
 * burst is wired.
 */
using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Climb;

public sealed class CoinBurstTests
{
    private readonly ClimbRig _climb = ClimbRig.ForTouch();

    // A holder of four coins beside the scene's own burst, flying to the same coin counter.
    private CoinHolder FourCoins()
    {
        var sceneBurst = _climb.Game.Get<CoinHolder>("CoinBurst");
        var burst = sceneBurst.SceneObject.Parent!.AddChild("FourCoins");
        burst.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        // Hidden before the holder is added, so that the test's SetActive(true) is what sets the
        // burst off.
        burst.SetActive(false);
        var holder = burst.AddComponent<CoinHolder>();
        holder.endPoint = sceneBurst.endPoint;
        holder.coins = new RectTransform[4];
        for (int i = 0; i < 4; i++)
        {
            var coin = burst.AddChild($"Coin{i}");
            holder.coins[i] = coin.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
            coin.AddComponent<UiImage>();
        }
        return holder;
    }

    [Fact]
    public void Four_coins_burst_out_around_the_four_quarters_then_fly_to_the_counter_and_the_burst_hides()
    {
        var holder = FourCoins();

        holder.SceneObject.SetActive(true);
        // Just past the spread, while the coins still rest on their ring.
        _climb.Game.StepSeconds(CoinHolder.SpreadSeconds + 0.05f);

        for (int i = 0; i < 4; i++)
        {
            var p = holder.coins[i].AnchoredPosition;
            // Clockwise from straight up on a canvas whose y points down.
            float angle = (MathF.Atan2(p.X, -p.Y) * 180f / MathF.PI + 360f) % 360f;
            // Coin 0 may lie a hair left of straight up and read as 359.995; this turns it into
            // -0.005, inside its range around zero.
            if (i == 0 && angle > 180f) angle -= 360f;
            // Each angle may stray by a tenth of its nominal value: coin 1 lies between 81 and 99
            // degrees, coin 3 between 243 and 297.
            Assert.InRange(angle, i * 90f * 0.9f - 0.01f, i * 90f * 1.1f + 0.01f);
            Assert.InRange(p.Length(), CoinHolder.MinRadius - 0.01f, CoinHolder.MaxRadius + 0.01f);
            Assert.Equal(holder.angles[i], angle, 2);
        }

        _climb.Game.StepSeconds(1.3f);
        var counter = holder.endPoint!.CanvasRect.Center;
        // Compares centres on the canvas, since anchored positions are relative to different
        // parents.
        Assert.All(holder.coins, c => Assert.True(Vector2.Distance(c.CanvasRect.Center, counter) < 2f));
        Assert.False(holder.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_scene_burst_flies_to_the_coin_counter_and_waits_hidden()
    {
        var burst = _climb.Game.Get<CoinHolder>("CoinBurst");

        Assert.False(burst.SceneObject.ActiveSelf);
        Assert.Same(_climb.Game.Get<RectTransform>("CoinIcon"), burst.endPoint);
        Assert.True(burst.coins.Length >= 4);
    }
}
