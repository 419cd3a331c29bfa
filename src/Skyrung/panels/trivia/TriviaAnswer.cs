using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The marks of one trivia choice: the cross of a wrong pick, the tick of the right answer, the blink of the press.</summary>
public sealed class TriviaAnswer : Component
{
    public SceneObject? wrongObject;
    public SceneObject? rightObject;
    public UiImage? blinkImage;
}
