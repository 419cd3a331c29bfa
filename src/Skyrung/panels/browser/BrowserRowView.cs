/*
 * Builds one answer row's scene objects once, then refills and resizes them for whatever page is
 * shown. Build has to create the instance, since it alone sets the fields that Show uses without
 * checking. The bands start out empty because Show supplies every position and height from the
 * RowShape.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>An answer row: a plate with the answer's text above and its values below.</summary>
internal sealed class BrowserRowView
{
    public SceneObject Object = null!;
    private RectTransform _rect = null!, _textRect = null!, _detailRect = null!;
    private UiImage _plate = null!;
    private UiText _text = null!, _detail = null!;

    public static BrowserRowView Build(SceneObject root, string name)
    {
        var row = new BrowserRowView { Object = BrowserUi.Banded(root, name, default, BrowserLayout.ContentWidth - 20f, 0f) };
        row._rect = row.Object.GetComponent<RectTransform>()!;
        row._plate = BrowserUi.Plate(row.Object, Color.White, 30f);
        row._plate.RaycastTarget = false;
        row._text = BrowserUi.Ink(BrowserUi.Banded(row.Object, "Text", default, BrowserLayout.ContentWidth - 60f, 0f).AddComponent<UiText>());
        row._text.LineSpacing = 1.08f;
        row._textRect = row._text.SceneObject.GetComponent<RectTransform>()!;
        // No colour is set here, unlike the answer text, because Show picks it on each call.
        row._detail = BrowserUi.Banded(row.Object, "Detail", default, BrowserLayout.ContentWidth - 60f, 0f).AddComponent<UiText>();
        row._detail.LineSpacing = 1.05f;
        row._detail.Alignment = TextAlign.Top;
        row._detailRect = row._detail.SceneObject.GetComponent<RectTransform>()!;
        return row;
    }

    public void Show(BrowserRow content, RowShape shape)
    {
        _rect.AnchoredPosition = new Vector2(0f, shape.Top);
        _rect.SizeDelta = new Vector2(BrowserLayout.ContentWidth - 20f, shape.Height);
        // Both cases are set each time, since a row that was marked on the last page may be plain
        // on this one.
        _plate.OutlineColor = content.Marked ? Palette.Right : Palette.Ink;
        _plate.OutlineWidth = content.Marked ? 9f : 4f;

        _text.Text = content.Text;
        _text.FontSize = shape.TextSize;
        _textRect.AnchoredPosition = new Vector2(0f, 10f);
        // Text and detail share the row's height with 10 units free at top and bottom. For a
        // height of 170 and a text height of 100, the text spans 10 to 100 and the detail 100 to
        // 160.
        _textRect.SizeDelta = new Vector2(BrowserLayout.ContentWidth - 60f, shape.TextHeight - 10f);

        bool detail = content.Detail.Length > 0;
        _detail.SceneObject.SetActive(detail);
        _detail.Text = content.Detail;
        _detail.FontSize = shape.DetailSize;
        _detail.Color = content.Marked ? Palette.Right : Palette.Muted;
        _detailRect.AnchoredPosition = new Vector2(0f, shape.TextHeight);
        _detailRect.SizeDelta = new Vector2(BrowserLayout.ContentWidth - 60f, shape.Height - shape.TextHeight - 10f);
    }
}
