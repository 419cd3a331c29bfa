using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The list of the past lives, newest first, a page of <see cref="RowsPerPage"/> at a time: <see cref="List"/> fills
/// it from the lives and brings it in at the first page; the arrows turn the pages; a row's press hands its life to
/// the operation the view was built with.
/// </summary>
public sealed class PastLivesScreen : Panel
{
    public const int RowsPerPage = 5;

    internal readonly record struct Row(SceneObject Root, UiText Kind, UiText Number, UiText Epitaph, UiText Dates);

    internal readonly Row[] rows = new Row[RowsPerPage];
    internal UiText? none;
    internal UiText? page;
    internal UiButton? previous;
    internal UiButton? next;

    private IReadOnlyList<PastLife> _lives = Array.Empty<PastLife>();

    /// <summary>The page shown, from 0.</summary>
    public int Page { get; private set; }

    public int PageCount => Math.Max(1, (_lives.Count + RowsPerPage - 1) / RowsPerPage);

    /// <summary>The lives listed.</summary>
    public IReadOnlyList<PastLife> Lives => _lives;

    /// <summary>Lists the lives (newest first) from the first page and brings the screen in.</summary>
    public void List(IReadOnlyList<PastLife> lives)
    {
        _lives = lives;
        ShowPage(0);
        Show();
    }

    /// <summary>The life of a row of the page shown; null for an empty row.</summary>
    public PastLife? LifeAt(int slot)
    {
        int index = Page * RowsPerPage + slot;
        return slot >= 0 && slot < RowsPerPage && index < _lives.Count ? _lives[index] : null;
    }

    public void NextPage() => ShowPage(Page + 1);

    public void PreviousPage() => ShowPage(Page - 1);

    private void ShowPage(int wanted)
    {
        Page = Math.Clamp(wanted, 0, PageCount - 1);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            int index = Page * RowsPerPage + i;
            // Rows are named by the life's place in the whole list, as scripts and tests find them.
            row.Root.Name = PastLivesView.RowPrefix + index.ToString(CultureInfo.InvariantCulture);
            bool shown = index < _lives.Count;
            row.Root.SetActive(shown);
            if (shown) Fill(row, _lives[index].Life);
        }
        none?.SceneObject.SetActive(_lives.Count == 0);
        bool paged = PageCount > 1;
        if (page != null)
        {
            page.SceneObject.SetActive(paged);
            page.Text = (Page + 1).ToString(CultureInfo.InvariantCulture) + " / " + PageCount.ToString(CultureInfo.InvariantCulture);
        }
        previous?.SceneObject.SetActive(paged && Page > 0);
        next?.SceneObject.SetActive(paged && Page < PageCount - 1);
    }

    private static void Fill(Row row, LifeRecord life)
    {
        row.Kind.Text = UiTexts.Get(LifeKinds.HeadingKey(life));
        row.Number.Text = UiTexts.Get(TextKeys.LifeStory.Life, life.Number.ToString(CultureInfo.InvariantCulture));
        row.Epitaph.Text = UiTexts.Get(Epitaphs.KeyOf(LifeSummary.Of(life)));
        row.Dates.Text = LifeDates.Span(life);
    }
}
