/*
 * Collects daily reminders in a list and passes them to the native layer only when Register runs.
 * Clean leaves that list alone, so a later Register schedules the same reminders again.
 */
namespace GameClient;

/// <summary>Keeps the daily reminders, which the host holds only while the game is out of sight.</summary>
public sealed class NotificationModule : BaseModule
{
    public readonly List<NotificationInfo> RepeatDayMessage = [];

    public void Init(Action cb)
    {
        Clean();
        cb();
    }

    public void Ready()
    {
    }

    public void Destroy()
    {
    }

    public void AddRepeat(NotificationInfo info)
    {
        // NotificationInfo defines no equality, so only the same object counts as a duplicate; two
        // objects with equal texts are both kept.
        if (!RepeatDayMessage.Contains(info))
            RepeatDayMessage.Add(info);
    }

    public void Register() => RepeatDayMessage.ForEach(info => Schedule(info.Title, info.Message, info.Time, isRepeatDay: true));

    public void Clean() => Client.Ins.Native.CleanNotification();

    public void Send(NotificationInfo info) => Schedule(info.Title, info.Message, info.Time);

    public void Schedule(string title, string message, NotificationTime time, bool isRepeatDay = false) =>
        Client.Ins.Native.LocalNotification(title, message, time.ToTimeMillis(), isRepeatDay);
}
