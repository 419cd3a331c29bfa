using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// What the climb needs of one age model: its animator, the seconds one step takes at walking pace, the
/// part the cameras follow and the part that is shown or hidden.
/// </summary>
public sealed record ModelParts(Animator JumpAnim, float Speed, SceneObject MovableObject, SceneObject ActiveObject);
