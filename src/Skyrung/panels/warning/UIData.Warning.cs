using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The life warning of a virtue that has run out, and the hell panel after a dedicated life.
public sealed partial class UIData
{
    public SceneObject? lifeWarningCanvasGroup;
    /// <summary>The virtue's icon, large on the warning and small on its video button.</summary>
    public UiImage? lifeTypeTextImage;
    public UiImage? lifeTypeButtonImage;
    public UiText? warningVirtueNameText;
    /// <summary>The virtues' pictures.</summary>
    public string wisdomSprite = "ui/star";
    public string honestySprite = "ui/shield";
    public string kindnessSprite = "ui/heart";
    public SceneObject? hellFallObjTransform;

    public Panel? LifeWarningPanel => lifeWarningCanvasGroup?.GetComponent<Panel>();
    public Panel? HellPanel => hellFallObjTransform?.GetComponent<Panel>();
}
