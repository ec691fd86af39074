namespace Riddlebox.Engine;

/// <summary>Notifications to be shown later. They are kept only while the game runs.</summary>
public sealed class Reminders(TimeProvider clock, IDesktop desktop)
{
    private readonly List<Reminder> pending = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public void Register(TimeSpan delay, string message, string title) =>
        pending.Add(new Reminder(clock.GetUtcNow() + delay, title, message));

    public void CancelAll() => pending.Clear();

    /// <summary>Shows what has become due. The program also calls this while the scene stands still.</summary>
    public void Step()
    {
        while (pending.Count > 0 && pending.Find(reminder => reminder.Due <= clock.GetUtcNow()) is { } due)
        {
            pending.Remove(due);
            desktop.Notify(due.Title, due.Message);
        }
    }
}
