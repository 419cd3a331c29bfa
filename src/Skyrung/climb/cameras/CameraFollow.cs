using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung;

/// <summary>
/// The framework's follow camera: each StartCameraScript eases the camera's height and depth one frame's worth
/// toward the player object plus <see cref="offset"/>; StartZoomingCamera narrows its view until
/// StopZoomingCamera. The climb posts none of these; the controller stays idle there.
/// </summary>
public sealed class CameraFollow : Controller
{
    /// <summary>The narrowest view a zoom goes to, in degrees.</summary>
    public const float MinFieldOfView = 1f;

    public VirtualCamera? camera;
    public SceneObject? target;
    public float cameraSmoothSpeed = 1f;
    public Vector3 offset;
    public bool zoom;
    public bool runScript;
    public CameraCommonData? cameraCommonData;

    private float _smoothDelta;

    public override void Init()
    {
        base.Init();
        zoom = false;
        runScript = false;
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.StartCameraScript:
                target = App.GetData().SceneObject.GetComponent<GameCommonData>()?.player;
                runScript = true;
                break;
            case Notification.StopCameraScript: runScript = false; break;
            case Notification.StartZoomingCamera: zoom = true; break;
            case Notification.StopZoomingCamera: zoom = false; break;
        }
    }

    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        _smoothDelta = _smoothDelta <= 0f ? dt : _smoothDelta + (dt - _smoothDelta) * 0.2f;
        if (zoom && camera != null)
        {
            float speed = cameraCommonData?.cameraZoomInMaxValue ?? 0f;
            camera.FieldOfView = Math.Max(MinFieldOfView, camera.FieldOfView - speed * Engine.Time.UnscaledDeltaTime);
        }
    }

    protected override void LateUpdate()
    {
        if (!runScript) return;
        runScript = false;
        if (camera == null || target == null || target.IsDestroyed) return;
        var from = camera.Transform.Position;
        var to = target.Transform.Position + offset;
        float k = Math.Clamp(_smoothDelta * cameraSmoothSpeed, 0f, 1f);
        camera.Transform.Position = new Vector3(from.X, from.Y + (to.Y - from.Y) * k, from.Z + (to.Z - from.Z) * k);
    }
}
