/*
 * Restyles a button's outline on each enable by comparing the id given to Set with the stored
 * language id.
 */
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Outlines the language button of the current language whenever the pop-up opens.</summary>
internal sealed class LanguageButtonMark : GameElement
{
    private int _id;
    private UiImage? _image;
    private Color _mark;

    public void Set(int id, UiImage image, Color mark)
    {
        _id = id;
        _image = image;
        _mark = mark;
    }

    protected override void OnEnable()
    {
        // Until Set has run there is no image to outline.
        if (_image == null) return;
        bool current = VariablesManager.currentLanguageID == _id
            || (_id == LanguageIds.English && VariablesManager.currentLanguageID == LanguageIds.NotChosen);
        // Both outcomes write colour and width, so a button marked earlier loses its mark.
        _image.OutlineColor = current ? _mark : Palette.Ink;
        _image.OutlineWidth = current ? 10f : 4f;
    }
}
