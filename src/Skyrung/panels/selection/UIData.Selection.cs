using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The character selection: the gender choice, the category buttons, the gender switch and the fades around them.
public sealed partial class UIData
{
    /// <summary>The whole selection screen; carries an opacity group.</summary>
    public SceneObject? selectionPanel;
    /// <summary>The first question of a newcomer: man or woman.</summary>
    public SceneObject? genderSelectionPanel;
    /// <summary>The category buttons with the gender switch.</summary>
    public OpacityGroup? maleFemaleCategoryObjectPanel;
    /// <summary>The switch to the man's lives (shown while the woman's are listed) and the reverse.</summary>
    public SceneObject? maleSelectionButtonObj;
    public SceneObject? femaleSelectionButtonObj;
    /// <summary>Category buttons 0, 2, 4 and 1, 3, 5.</summary>
    public List<SceneObject> maleCategoryButtons = new();
    public List<SceneObject> femaleCategoryButtons = new();
    /// <summary>The golden keys on the selection screen.</summary>
    public UiText? keyUIText;
    /// <summary>Closes the selection screen opened from the HUD.</summary>
    public SceneObject? returnButtonObject;
    /// <summary>Marks on the HUD's character button that invite a look after a category was unlocked.</summary>
    public List<SceneObject> avatarAnimatedObjects = new();
    public SceneObject? avatarTextObj;
    /// <summary>A full-screen touch blocker under the selection screen and the HUD offers.</summary>
    public SceneObject? virtueInvisibleImage;
    /// <summary>The soft white the screen fades through between the selection and the climb.</summary>
    public UiImage? initialAnimatedImage;

    /// <summary>The selection screen's panel, on <see cref="selectionPanel"/>.</summary>
    public SelectionScreen? SelectionScreen => selectionPanel?.GetComponent<SelectionScreen>();
}
