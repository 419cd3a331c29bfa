namespace Skyrung;

/// <summary>A band of the page: its top and height in canvas units (1080 x 1920, y down).</summary>
public readonly record struct Band(float Top, float Height);

/// <summary>An answer row: its band, the height of its text part and the sizes of its text and detail.</summary>
public readonly record struct RowShape(float Top, float Height, float TextHeight, float TextSize, float DetailSize);

/// <summary>
/// Where the parts of a page go for each list, below the common header (list tabs, counter, language button,
/// where-it-belongs line) and above the Previous and Next buttons.
/// </summary>
public sealed record BrowserLayout(Band Heading, Band Picture, Band Question, float QuestionSize, RowShape[] Rows)
{
    public const float Width = 1080f;
    public const float ContentWidth = 1000f;

    public static readonly Band Tabs = new(30f, 110f);
    public static readonly Band CounterBand = new(160f, 100f);
    public static readonly Band MetaBand = new(270f, 78f);
    public static readonly Band Navigation = new(1740f, 140f);

    public static readonly BrowserLayout Questions = new(
        new Band(366f, 64f), new Band(440f, 430f), new Band(886f, 260f), 52f,
        new[] { Row(1162f), Row(1348f), Row(1534f) });

    public static readonly BrowserLayout Pairs = new(
        new Band(420f, 100f), new Band(0f, 0f), new Band(0f, 0f), 52f,
        new[]
        {
            new RowShape(570f, 420f, 330f, 62f, 36f),
            new RowShape(1010f, 110f, 100f, 56f, 36f),
            new RowShape(1140f, 420f, 330f, 62f, 36f),
        });

    public static readonly BrowserLayout Tests = new(
        new Band(366f, 64f), new Band(0f, 0f), new Band(440f, 200f), 50f,
        new[]
        {
            new RowShape(656f, 136f, 80f, 42f, 32f),
            new RowShape(802f, 136f, 80f, 42f, 32f),
            new RowShape(948f, 136f, 80f, 42f, 32f),
            new RowShape(1094f, 136f, 80f, 42f, 32f),
            new RowShape(1246f, 470f, 90f, 50f, 38f),
        });

    public static BrowserLayout For(BrowserList list) => list switch
    {
        BrowserList.WouldYouRather => Pairs,
        BrowserList.Personality => Tests,
        _ => Questions,
    };

    private static RowShape Row(float top) => new(top, 170f, 100f, 44f, 34f);
}
