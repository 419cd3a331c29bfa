/*
 * Turns position notifications into writes and lookups on one registry, where a later record of a
 * name overwrites the earlier one. A fetch is answered by posting PositionData, not by a return
 * value.
 */
namespace Skyrung;

/// <summary>Keeps the positions that recorders report and answers position requests by name.</summary>
public sealed class PositionRegistryController : Controller
{
    public LocalPositionRegistry? registry = new();

    public override void Init()
    {
        base.Init();
        registry ??= new LocalPositionRegistry();
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.RecordPositionData:
                Registry.Record(param!.stringData![0], param.vector3Data![0]);
                break;
            case Notification.FetchPositionData:
                string name = param!.stringData![0];
                var reply = new NotificationParam(PositionRecorder.PayloadMode);
                // A name never recorded is still answered, with the zero vector.
                reply.vector3Data!.Add(Registry.GetPosition(name));
                reply.stringData!.Add(name);
                Post(Notification.PositionData, reply);
                break;
        }
    }

    /// <summary>
    /// Recreates the registry if the public field was set to null, so handlers work even before
    /// Init.
    /// </summary>
    private LocalPositionRegistry Registry => registry ??= new LocalPositionRegistry();
}
