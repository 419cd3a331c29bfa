/*
 * Builds the chart on the story card once and hands its pieces to a LifeChart component, which
 * later only moves and fills them. Chart makes the plate and the plot, with Legend and Line as
 * helpers. The X of the age marks and the Y of the grid and warning lines are provisional here:
 * LifeChart.Show works them out for each life from plotSize, which therefore has to match the plot
 * box. Y grows downwards.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class LifeStoryView
{
    /// <summary>The plot inside the chart, from the chart's centre: room for the legend above, the values left, the ages below.</summary>
    private static readonly Vector2 PlotCenter = new(40f, -25f);
    /// <summary>
    /// Around PlotCenter this spans -370 to 450 across and -210 to 160 down, leaving 110 of the 960
    /// x 600 chart on the left and 140 below for two rows of icons.
    /// </summary>
    private static readonly Vector2 PlotSize = new(820f, 370f);
    public const float AgeIconSize = 54f;

    /// <summary>
    /// Indexed by age stage, so it needs at least StoredKeys.AgeCount names, in stage order.
    /// </summary>
    private static readonly string[] AgeIcons =
    {
        "age_baby", "age_toddler", "age_child", "age_teen", "age_adult", "age_middle", "age_old", "age_very_old",
    };

    private static LifeChart Chart(SceneObject card, Vector2 center)
    {
        var root = UiKit.Plate(card, ChartName, center, ChartSize, Color.White, 36f, Palette.Ink.WithAlpha(0.18f), 4f)
            .SceneObject;
        var chart = root.AddComponent<LifeChart>();
        chart.plotSize = PlotSize;
        Legend(root);

        var plot = UiKit.Box(root, "LifePlot", PlotCenter, PlotSize);
        // All the grid lines are made up front; Show hides the spare ones and the one at 0, where
        // the warning line stands.
        for (int i = 0; i < chart.grid.Length; i++)
        {
            chart.grid[i] = UiKit.Image(plot, "GridLine" + i, Vector2.Zero, new Vector2(PlotSize.X, 3f),
                Palette.Ink.WithAlpha(0.1f), ImageShape.Rectangle, 0f);
            chart.gridValues[i] = UiKit.Plain(UiKit.OneLine(UiKit.Text(plot, "GridValue" + i, "", TextSize.Fine,
                new Vector2(-PlotSize.X / 2f - 48f, 0f), new Vector2(80f, 44f), Palette.Muted, TextAlign.Right)));
        }
        for (int k = 0; k < StoredKeys.AgeCount; k++)
        {
            // The stage's start: a faint line up the plot, and its icon under it (every other one a row lower, so
            // the short first stages keep their icons apart).
            var tick = UiKit.Image(plot, "AgeTick" + k, new Vector2(-PlotSize.X / 2f, 0f), new Vector2(3f, PlotSize.Y + 30f),
                Palette.Ink.WithAlpha(0.12f), ImageShape.Rectangle, 0f);
            chart.stageTicks[k] = tick.GetComponent<RectTransform>()!;
            float below = k % 2 == 0 ? 36f : 92f;
            // The tick runs from the plot's top at -185 to the icon's upper edge: for an even
            // stage the height is 379 and the centre 4.5, so it ends at 194, where the icon
            // centred at 221 begins. Show keeps this Y and replaces X.
            chart.stageTicks[k].AnchoredPosition = new Vector2(0f, (below - AgeIconSize / 2f) / 2f);
            chart.stageTicks[k].SizeDelta = new Vector2(3f, PlotSize.Y + below - AgeIconSize / 2f);
            var icon = UiKit.Icon(plot, "AgeMark" + k, new Vector2(0f, PlotSize.Y / 2f + below), AgeIconSize, AgeIcons[k]);
            chart.stageIcons[k] = icon.GetComponent<RectTransform>()!;
        }

        var warning = UiKit.Image(plot, "WarningLine", Vector2.Zero, new Vector2(PlotSize.X, 5f), Palette.Loss,
            ImageShape.RoundedRectangle, 2.5f);
        chart.warningLine = warning.GetComponent<RectTransform>();
        chart.warningValue = UiKit.Plain(UiKit.OneLine(UiKit.Text(plot, "WarningValue", "0", TextSize.Fine,
            new Vector2(-PlotSize.X / 2f - 48f, 0f), new Vector2(80f, 44f), Palette.Loss, TextAlign.Right)))
            .GetComponent<RectTransform>();

        // Show and LineOf find a virtue's line by its index in ChartVirtues. The casing is added
        // before its line so that it lies beneath, showing 2.5 on either side.
        for (int i = 0; i < ChartVirtues.Length; i++)
        {
            var virtue = ChartVirtues[i];
            chart.casings[i] = Line(plot, virtue + "Casing", Palette.Ink.WithAlpha(0.35f), 12f);
            chart.lines[i] = Line(plot, virtue + "Line", ColourOf(virtue), 7f);
        }
        return chart;
    }

    private static UiPolyline Line(SceneObject plot, string name, Color colour, float width)
    {
        // Fills the plot because the points come as fractions of it, from its top left.
        var line = UiKit.Stretched(plot, name).AddComponent<UiPolyline>();
        line.Color = colour;
        line.Width = width;
        return line;
    }

    // The three virtues' colours with their names, across the chart's top; kindness, the longest name in most
    // languages, has the widest place.
    private static void Legend(SceneObject chart)
    {
        var legend = UiKit.Box(chart, "LifeChartLegend", new Vector2(0f, -ChartSize.Y / 2f + 46f), new Vector2(920f, 60f));
        Virtue[] order = { Virtue.Honesty, Virtue.Kindness, Virtue.Wisdom };
        // The widths add up to the legend's 920, laid from its left edge at -460, so the centres
        // come to -310, 10 and 320.
        float[] widths = { 300f, 340f, 280f };
        float left = -460f;
        for (int i = 0; i < order.Length; i++)
        {
            float width = widths[i];
            var item = UiKit.Box(legend, order[i] + "Legend", new Vector2(left + width / 2f, 0f), new Vector2(width, 60f));
            UiKit.Image(item, "Swatch", new Vector2(-width / 2f + 24f, 0f), new Vector2(40f, 14f), ColourOf(order[i]));
            UiTexts.Localize(UiKit.OneLine(UiKit.InkText(item, "Name", "", TextSize.Fine, new Vector2(30f, 0f),
                new Vector2(width - 60f, 56f), TextAlign.Left)), Virtues.NameKey(order[i]));
            left += width;
        }
    }
}
