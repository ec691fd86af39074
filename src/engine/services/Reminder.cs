/*
 * Holds a notification's text and the moment from which Reminders.Step shows it.
 */
namespace Riddlebox.Engine;

public sealed record Reminder(DateTimeOffset Due, string Title, string Message);
