using System.Numerics;

namespace Skyrung;

/// <summary>Reports its object's position under <see cref="objectName"/> when it awakes and whenever it changes.</summary>
public sealed class PositionRecorder : GameElement
{
    /// <summary>String and 3-vector lists: the name and the position.</summary>
    public const NotificationParam.Mode PayloadMode = NotificationParam.Mode.stringData | NotificationParam.Mode.vector3Data;

    public string objectName = "";
    /// <summary>The last reported position.</summary>
    public Vector3 position;
    /// <summary>Report the position relative to the parent instead of the world position.</summary>
    public bool storeLocalPosition;

    // The poster owns the payload and handlers only read it during the dispatch, so one is reused.
    private readonly NotificationParam _payload = new(PayloadMode);

    protected override void Awake() => Report(Current);

    protected override void Update()
    {
        var now = Current;
        if (now != position) Report(now);
    }

    private Vector3 Current => storeLocalPosition ? Transform.LocalPosition : Transform.Position;

    private void Report(Vector3 now)
    {
        _payload.stringData!.Clear();
        _payload.vector3Data!.Clear();
        _payload.stringData.Add(objectName);
        _payload.vector3Data.Add(now);
        position = now;
        Post(Notification.RecordPositionData, _payload);
    }
}
