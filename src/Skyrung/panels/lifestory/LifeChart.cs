using System.Globalization;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The chart of a life ("LifeChart"): honesty, kindness and wisdom over the life's steps as three lines in the HUD
/// counters' colours, each over a soft ink casing so it reads on the light card; grid lines with their values, the
/// warning line at 0, and the eight age stages marked where they begin with their age icons. Filled by
/// <see cref="Show"/> from a <see cref="LifeChartData"/>; nothing moves afterwards.
/// </summary>
public sealed class LifeChart : Component
{
    /// <summary>At most this many grid lines.</summary>
    public const int GridLines = 8;

    internal readonly UiPolyline[] lines = new UiPolyline[3];
    internal readonly UiPolyline[] casings = new UiPolyline[3];
    internal readonly UiImage[] grid = new UiImage[GridLines];
    internal readonly UiText[] gridValues = new UiText[GridLines];
    internal readonly RectTransform[] stageTicks = new RectTransform[StoredKeys.AgeCount];
    internal readonly RectTransform[] stageIcons = new RectTransform[StoredKeys.AgeCount];
    internal RectTransform? warningLine;
    internal RectTransform? warningValue;
    /// <summary>The plot's size on the canvas: where the lines are drawn.</summary>
    internal Vector2 plotSize;

    private Vector2[] _points = Array.Empty<Vector2>();

    /// <summary>The values the chart's top and bottom stand for.</summary>
    public int Top { get; private set; }
    public int Bottom { get; private set; }

    /// <summary>The line of a virtue, in the order of <see cref="LifeStoryView.ChartVirtues"/>.</summary>
    public UiPolyline LineOf(Virtue virtue) => lines[Array.IndexOf(LifeStoryView.ChartVirtues, virtue)];

    public void Show(LifeChartData data)
    {
        (Bottom, Top, int step) = Range(data.Min, data.Max);
        for (int i = 0; i < lines.Length; i++)
        {
            Trace(data.Of(LifeStoryView.ChartVirtues[i]), data.LastStep, data.Steps);
            lines[i].SetPoints(_points.AsSpan(0, _count));
            casings[i].SetPoints(_points.AsSpan(0, _count));
        }
        PlaceGrid(step);
        for (int k = 0; k < stageTicks.Length; k++)
        {
            float x = (data.StageStarts[k] / (float)data.Steps - 0.5f) * plotSize.X;
            stageTicks[k].AnchoredPosition = stageTicks[k].AnchoredPosition with { X = x };
            stageIcons[k].AnchoredPosition = stageIcons[k].AnchoredPosition with { X = x };
        }
    }

    private int _count;

    // A staircase up to the life's last step: a value holds until the step where the next one begins.
    private void Trace(int[] series, int last, int steps)
    {
        if (_points.Length < 2 * series.Length) _points = new Vector2[2 * series.Length];
        _count = 0;
        Add(0, series[0], steps);
        for (int s = 1; s <= last; s++)
        {
            if (series[s] == series[s - 1]) continue;
            Add(s, series[s - 1], steps);
            Add(s, series[s], steps);
        }
        Add(last, series[last], steps);
    }

    private void Add(int step, int value, int steps) =>
        _points[_count++] = new Vector2(step / (float)steps, YOf(value));

    /// <summary>Where a value stands, as a fraction of the plot from its top.</summary>
    public float YOf(int value) => (Top - value) / (float)Math.Max(1, Top - Bottom);

    private void PlaceGrid(int step)
    {
        int shown = 0;
        for (int value = Bottom; value <= Top && shown < grid.Length; value += step, shown++)
        {
            float y = (YOf(value) - 0.5f) * plotSize.Y;
            Place(grid[shown].SceneObject, y);
            Place(gridValues[shown].SceneObject, y);
            gridValues[shown].Text = value.ToString(CultureInfo.InvariantCulture);
            grid[shown].SceneObject.SetActive(value != 0);
            gridValues[shown].SceneObject.SetActive(value != 0);
        }
        for (int i = shown; i < grid.Length; i++)
        {
            grid[i].SceneObject.SetActive(false);
            gridValues[i].SceneObject.SetActive(false);
        }
        float zero = (YOf(0) - 0.5f) * plotSize.Y;
        if (warningLine != null) warningLine.AnchoredPosition = warningLine.AnchoredPosition with { Y = zero };
        if (warningValue != null) warningValue.AnchoredPosition = warningValue.AnchoredPosition with { Y = zero };
    }

    private static void Place(SceneObject obj, float y)
    {
        if (obj.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    /// <summary>
    /// The values at the chart's bottom and top and the round step between its grid lines: room for every value
    /// and for 0, at least up to twice the start, and no more than <see cref="GridLines"/> lines.
    /// </summary>
    public static (int Bottom, int Top, int Step) Range(int min, int max)
    {
        int low = Math.Min(min, 0) - 2, high = Math.Max(max, 2 * Virtues.Start) + 2;
        for (int scale = 1; ; scale *= 10)
            foreach (int round in RoundSteps)
            {
                int step = round * scale;
                int bottom = (int)Math.Floor(low / (double)step) * step;
                int top = (int)Math.Ceiling(high / (double)step) * step;
                if ((top - bottom) / step + 1 <= GridLines) return (bottom, top, step);
            }
    }

    private static readonly int[] RoundSteps = { 5, 10, 20, 25, 50 };
}
