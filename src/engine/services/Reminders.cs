namespace Riddlebox.Engine;

/// <summary>Notifications to be shown later. They are kept only while the game runs.</summary>
public sealed class Reminders(TimeProvider clock, IDesktop desktop)
{
    private readonly List<Reminder> _pending = [];

    public IReadOnlyList<Reminder> Pending => _pending;

    public void Register(TimeSpan delay, string message, string title) =>
        _pending.Add(new Reminder(clock.GetUtcNow() + delay, title, message));

    public void CancelAll() => _pending.Clear();

    /// <summary>Shows what has become due. The program also calls this while the scene stands still.</summary>
    public void Step()
    {
        while (_pending.Count > 0 && _pending.Find(reminder => reminder.Due <= clock.GetUtcNow()) is { } due)
        {
            _pending.Remove(due);
            desktop.Notify(due.Title, due.Message);
        }
    }
}
