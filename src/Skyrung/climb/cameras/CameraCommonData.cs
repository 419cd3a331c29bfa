namespace Skyrung;

/// <summary>The cameras of the climb; the camera work fills it.</summary>
public sealed class CameraCommonData : CommonData
{
}
