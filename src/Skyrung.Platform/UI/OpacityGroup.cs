namespace Skyrung.Platform.UI;

/// <summary>
/// Fades and gates a UI subtree: its alpha multiplies down the tree; when not interactable, buttons below do
/// not react and are drawn faded; when it does not accept input, buttons below do not react either but keep their
/// look (a panel on its way in or out); when not blocking, the subtree lets pointer events through.
/// </summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool AcceptsInput { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Alpha of this object after every group above it.</summary>
    public static float EffectiveAlpha(SceneObject obj)
    {
        float a = 1f;
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<OpacityGroup>() is { Enabled: true } g) a *= g.Alpha;
        return a;
    }

    /// <summary>No group above holds the object's buttons back.</summary>
    public static bool IsInteractable(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<OpacityGroup>() is { Enabled: true } g && (!g.Interactable || !g.AcceptsInput)) return false;
        return true;
    }

    /// <summary>No group above marks the object's buttons as not interactable (the faded look).</summary>
    public static bool LooksInteractable(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<OpacityGroup>() is { Enabled: true, Interactable: false }) return false;
        return true;
    }

    public static bool BlocksRaycastsAt(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.GetComponent<OpacityGroup>() is { Enabled: true, BlocksRaycasts: false }) return false;
        return true;
    }
}
