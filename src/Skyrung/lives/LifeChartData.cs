namespace Skyrung;

/// <summary>
/// A life's chart as numbers: honesty, kindness and wisdom at every step from 0 to the life's last, and where each
/// age stage begins. A series holds, from each entry's step on, the value the entry left; entries are taken in the
/// order they were met, so after a fall the steps climbed again show the later values. A life with no entries is
/// flat at its starting values; the lines of a life that did not reach heaven stop at <see cref="LastStep"/>.
/// </summary>
public sealed class LifeChartData
{
    private LifeChartData(int steps)
    {
        Steps = steps;
        Honesty = new int[steps + 1];
        Kindness = new int[steps + 1];
        Wisdom = new int[steps + 1];
    }

    /// <summary>The life's steps; every series has one value more (step 0 to this one).</summary>
    public int Steps { get; }
    public int[] Honesty { get; }
    public int[] Kindness { get; }
    public int[] Wisdom { get; }
    /// <summary>
    /// The last step the life's lines reach: the whole stair for a life that reached heaven, else the furthest step
    /// it met something on (a life given up ends where it fell).
    /// </summary>
    public int LastStep { get; private init; }
    /// <summary>The step at which each age stage begins, stage 0 first (at 0).</summary>
    public int[] StageStarts { get; private init; } = Array.Empty<int>();
    public int Min { get; private set; }
    public int Max { get; private set; }

    public int[] Of(Virtue virtue) => virtue switch
    {
        Virtue.Honesty => Honesty,
        Virtue.Kindness => Kindness,
        _ => Wisdom,
    };

    public static LifeChartData Of(LifeRecord life)
    {
        int steps = Math.Max(1, life.TotalSteps);
        var chart = new LifeChartData(steps) { StageStarts = StageStartsOf(life, steps), LastStep = LastStepOf(life, steps) };
        Array.Fill(chart.Honesty, life.Start.Honesty);
        Array.Fill(chart.Kindness, life.Start.Kindness);
        Array.Fill(chart.Wisdom, life.Start.Wisdom);
        foreach (var entry in life.Entries)
        {
            int from = Math.Clamp(entry.Step, 0, steps);
            Array.Fill(chart.Honesty, entry.Honesty, from, steps + 1 - from);
            Array.Fill(chart.Kindness, entry.Kindness, from, steps + 1 - from);
            Array.Fill(chart.Wisdom, entry.Wisdom, from, steps + 1 - from);
        }
        chart.FindRange();
        return chart;
    }

    private void FindRange()
    {
        int min = 0, max = 0;
        foreach (var series in new[] { Honesty, Kindness, Wisdom })
            for (int i = 0; i < series.Length; i++)
            {
                min = Math.Min(min, series[i]);
                max = Math.Max(max, series[i]);
            }
        Min = min;
        Max = max;
    }

    private static int LastStepOf(LifeRecord life, int steps)
    {
        if (life.End == LifeEnd.Heaven) return steps;
        int last = life.StartStep;
        foreach (var entry in life.Entries) last = Math.Max(last, entry.Step);
        return Math.Clamp(last, 1, steps);
    }

    // Stage k begins where stage k - 1 ends; the schedule's targets as the life kept them, in order.
    private static int[] StageStartsOf(LifeRecord life, int steps)
    {
        var starts = new int[StoredKeys.AgeCount];
        for (int k = 1; k < starts.Length; k++)
        {
            int end = k - 1 < life.StageTargets.Count ? life.StageTargets[k - 1] : steps * k / starts.Length;
            starts[k] = Math.Clamp(Math.Max(end, starts[k - 1]), 0, steps);
        }
        return starts;
    }
}
