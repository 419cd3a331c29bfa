/*
 * Decides whether NotificationCenter.Notify dispatches at once, or only queues or drops.
 */
namespace Skyrung;

public enum NotificationStatus
{
    Unlocked = 0,
    Locked = 1,
}
