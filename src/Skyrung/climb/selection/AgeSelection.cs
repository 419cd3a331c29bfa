using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// One character-category button of the selection screen. Its marks say whether the category is locked, can be
/// chosen or bought, is being played or has a completed life; pressing it chooses (and if needed buys) the category.
/// </summary>
public sealed partial class AgeSelection : GameElement
{
    /// <summary>A bar is full at this many steps.</summary>
    public const float StepsOfAFullBar = 750f;

    public int index;
    /// <summary>Golden keys that buying the category costs.</summary>
    public int requiredKey;
    /// <summary>The button reacts to presses.</summary>
    public bool isButtonActive;
    public bool isCompleted;
    public UiImage? progressImage;
    /// <summary>Mark of the category being played.</summary>
    public SceneObject? selectedObject;
    /// <summary>Mark of a category that can be chosen or bought.</summary>
    public SceneObject? canSelectObject;
    /// <summary>Lock of a category that cannot be bought yet.</summary>
    public SceneObject? lockedObject;
    public SceneObject? completedObject;
    public bool isPurchased;
    /// <summary>The key price, shown while the category is not bought.</summary>
    public SceneObject? priceObject;
    /// <summary>The steps climbed, written over the bar of a life in progress.</summary>
    public UiText? progressText;
    public UiButton? button;

    private Action? _onClicked;

    protected override void Start()
    {
        button ??= GetComponent<UiButton>();
        _onClicked = OnPressedButton;
        if (button != null) button.Clicked += _onClicked;
    }

    protected override void OnDestroy()
    {
        if (button != null && _onClicked != null) button.Clicked -= _onClicked;
    }

    /// <summary>The button of a category in the level's list, or none.</summary>
    public static AgeSelection? Of(List<SceneObject> buttons, int category) =>
        category >= 0 && category < buttons.Count ? buttons[category].GetComponent<AgeSelection>() : null;

    /// <summary>The bar of a category that has climbed <paramref name="steps"/>.</summary>
    public static float ProgressOf(int steps) => Math.Clamp(steps / StepsOfAFullBar, 0f, 1f);

    public void SetProgress(float fill)
    {
        if (progressImage != null) progressImage.FillAmount = fill;
        if (progressText == null) return;
        int steps = (int)MathF.Round(fill * StepsOfAFullBar);
        progressText.Text = steps.ToString(CultureInfo.InvariantCulture) + " / " +
            StepsOfAFullBar.ToString(CultureInfo.InvariantCulture);
        progressText.SceneObject.SetActive(fill < 1f);
    }

    /// <summary>Not bought yet, but the keys are there: it can be bought.</summary>
    public void ShowCanBuy()
    {
        Show(canSelectObject, true);
        Show(selectedObject, false);
        Show(lockedObject, false);
        isButtonActive = true;
        RefreshPrice();
    }

    /// <summary>Not bought, and too few keys: locked, not reacting.</summary>
    public void ShowLocked()
    {
        Show(canSelectObject, false);
        Show(selectedObject, false);
        isButtonActive = false;
        Show(lockedObject, true);
        RefreshPrice();
    }

    /// <summary>The unlock a new key brings: it reacts, with both the choose and the playing marks shown.</summary>
    public void ShowSelectable()
    {
        isButtonActive = true;
        Show(lockedObject, false);
        Show(canSelectObject, true);
        Show(selectedObject, true);
        RefreshPrice();
    }

    /// <summary>Bought, with a life in progress (or to be started); <paramref name="current"/> marks it as played.</summary>
    public void ShowInProgress(float fill, bool current)
    {
        Show(lockedObject, false);
        Show(completedObject, false);
        isButtonActive = true;
        isCompleted = false;
        isPurchased = true;
        SetProgress(fill);
        Show(selectedObject, current);
        Show(canSelectObject, !current);
        RefreshPrice();
    }

    /// <summary>A life has been completed in this category.</summary>
    public void ShowCompleted()
    {
        isButtonActive = true;
        Show(lockedObject, false);
        Show(canSelectObject, false);
        Show(selectedObject, false);
        Show(completedObject, true);
        SetProgress(1f);
        isCompleted = true;
        isPurchased = true;
        RefreshPrice();
    }

    private void RefreshPrice() => Show(priceObject, !isPurchased);
}
