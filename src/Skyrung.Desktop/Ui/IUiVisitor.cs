using Skyrung.Platform;

namespace Skyrung.Desktop.Ui;

/// <summary>Visits the visible objects of a UI tree in draw order.</summary>
internal interface IUiVisitor
{
    /// <summary>Returns false to skip the object's children (its <see cref="Exit"/> still runs).</summary>
    bool Enter(SceneObject obj, in UiNode node);
    void Exit(SceneObject obj, in UiNode node);
}
