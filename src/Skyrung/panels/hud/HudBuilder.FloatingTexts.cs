using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class HudBuilder
{
    /// <summary>How many change texts can float at once.</summary>
    public const int FloatingTexts = 4;

    /// <summary>
    /// The floating change texts ("- 2 Kindness"), over the panels so they rise from the answer pressed. They are
    /// placed by canvas point and take no touches.
    /// </summary>
    public static void BuildFloatingTexts(SceneObject canvas, UIData ui)
    {
        var holder = UiKit.Stretched(canvas, "TextEffect");
        var effect = holder.AddComponent<TextEffect>();
        for (int i = 0; i < FloatingTexts; i++)
        {
            var obj = UiKit.Placed(holder, $"ChangeText{i}", TopLeft, Vector2.Zero, new Vector2(720f, 90f));
            var group = obj.AddComponent<OpacityGroup>();
            group.BlocksRaycasts = false;
            var text = UiKit.OneLine(UiKit.Text(obj, "Text", "", TextSize.Body, Vector2.Zero, new Vector2(720f, 90f), Color.White));
            text.OutlineWidth = 6f;
            effect.minusTxtObj.Add(obj);
            effect.minusTxtVal.Add(text);
            obj.SetActive(false);
        }
        ui.textEffect = effect;
    }
}
