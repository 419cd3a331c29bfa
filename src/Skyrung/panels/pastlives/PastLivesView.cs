/*
 * Lays out the past-lives screen once and returns it with its rows blank: the pieces go into the
 * screen's own fields, and ShowPage, which List and the arrows run, later fills them and switches
 * them on or off. Positions count from the card's middle, with y growing downwards. A row's press
 * reports its slot on the page, not its place in the whole list, so the receiver needs the
 * screen's LifeAt to turn it into a life.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds "PastLives": a card with the title, one page of rows (each the life's kind, its epitaph and its dates, a
/// button "PastLife&lt;n&gt;" numbered in the whole list, newest first), the page's arrows "PastLivesPrevious" and
/// "PastLivesNext" with "page / pages" between them, the close button "PastLivesClose" and, when there is no life
/// yet, "No lives yet". The buttons call the operations given.
/// </summary>
internal static class PastLivesView
{
    public const string Name = "PastLives";
    public const string RowPrefix = "PastLife";
    public const string CloseName = "PastLivesClose";
    public const string PreviousName = "PastLivesPrevious";
    public const string NextName = "PastLivesNext";
    public static readonly Vector2 CardSize = new(1000f, 1660f);
    private static readonly Vector2 RowSize = new(920f, 230f);

    public static PastLivesScreen Build(SceneObject canvas, Action<int> onRow, Action onClose)
    {
        var screen = UiKit.Panel<PastLivesScreen>(canvas, Name, Palette.Ink.WithAlpha(0.55f));
        screen.showEase = Ease.OutBack;
        screen.hideEase = Ease.InBack;
        var card = UiKit.Card(screen.SceneObject, "PastLivesCard", Vector2.Zero, CardSize, Palette.Cream, 56f, Palette.Gold, 8f);
        screen.content = card;
        UiTexts.Localize(UiKit.OneLine(UiKit.InkText(card, "PastLivesTitle", "", TextSize.Title, new Vector2(0f, -730f),
            new Vector2(760f, 110f))), TextKeys.PastLives.Title);

        var close = UiKit.IconButton(card, CloseName, UiKit.Middle, new Vector2(CardSize.X / 2f - 90f, -730f), 120f,
            Color.White, onClose);
        UiKit.Icon(close, "PastLivesCloseIcon", Vector2.Zero, 70f, "close");
        screen.CloseButton = close.GetComponent<UiButton>();

        // Rows are 230 tall and 250 apart, which leaves 20 between them: five rows have their
        // centres from -545 to 455, and the last ends at 570, above the arrows, whose tops are at
        // 635.
        for (int i = 0; i < screen.rows.Length; i++)
        {
            // Each press needs its own copy of the counter: the lambda captures the variable
            // itself, so with i all rows would report 5, its value after the loop.
            int slot = i;
            screen.rows[i] = Row(card, new Vector2(0f, -545f + 250f * i), () => onRow(slot));
        }
        // Shares the rows' space; ShowPage switches it on only when the list is empty, and then
        // all the rows are off.
        screen.none = UiKit.Text(card, "PastLivesNone", "", TextSize.Body, new Vector2(0f, -100f), new Vector2(860f, 200f),
            Palette.Muted);
        UiKit.Plain(screen.none);
        UiTexts.Localize(screen.none, TextKeys.PastLives.None);

        screen.previous = Arrow(card, PreviousName, new Vector2(-300f, 700f), 180f, screen.PreviousPage);
        screen.next = Arrow(card, NextName, new Vector2(300f, 700f), 0f, screen.NextPage);
        screen.page = UiKit.OneLine(UiKit.InkText(card, "PastLivesPage", "", TextSize.Detail, new Vector2(0f, 700f),
            new Vector2(300f, 80f)));
        return screen;
    }

    private static PastLivesScreen.Row Row(SceneObject card, Vector2 at, Action press)
    {
        // The rows start with the bare prefix as their name; ShowPage appends the place in the
        // whole list, so slot 2 of the second page becomes PastLife7.
        var row = UiKit.Card(card, RowPrefix, at, RowSize, Color.White, 36f, Palette.Ink.WithAlpha(0.25f), 4f);
        UiKit.MakeButton(row, press);
        var kind = UiKit.OneLine(UiKit.InkText(row, "Kind", "", TextSize.Detail, new Vector2(-100f, -72f),
            new Vector2(660f, 66f), TextAlign.Left));
        var number = UiKit.Plain(UiKit.OneLine(UiKit.Text(row, "Number", "", TextSize.Hint, new Vector2(330f, -72f),
            new Vector2(220f, 60f), Palette.Muted, TextAlign.Right)));
        var epitaph = UiKit.InkText(row, "Epitaph", "", TextSize.Hint, new Vector2(0f, 14f), new Vector2(860f, 100f),
            TextAlign.Left);
        var dates = UiKit.Plain(UiKit.OneLine(UiKit.Text(row, "Dates", "", TextSize.Fine, new Vector2(0f, 84f),
            new Vector2(860f, 46f), Palette.Muted, TextAlign.Left)));
        return new PastLivesScreen.Row(row, kind, number, epitaph, dates);
    }

    private static UiButton Arrow(SceneObject card, string name, Vector2 at, float degrees, Action press)
    {
        var button = UiKit.IconButton(card, name, UiKit.Middle, at, 130f, Palette.Gold, press);
        var arrow = UiKit.Icon(button, name + "Icon", Vector2.Zero, 80f, "arrow");
        // Only the icon inside is turned, so both arrows share one picture and the button itself
        // stays upright.
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return button.GetComponent<UiButton>()!;
    }
}
