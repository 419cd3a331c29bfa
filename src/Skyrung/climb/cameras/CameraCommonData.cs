using Skyrung.Platform.Cameras;

namespace Skyrung;

/// <summary>The cameras of the climb; the camera work fills it.</summary>
public sealed class CameraCommonData : CommonData
{
    // The stair track binds these to the age model and switches them on its movements.
    public VirtualCamera? mainVCam;
    public VirtualCamera? uiVCam;
    public VirtualCamera? fallVCam;
    public VirtualCamera? jumpVCam;
    public VirtualCamera? hellCam;
    public VirtualCamera? heavenCamera;
}
