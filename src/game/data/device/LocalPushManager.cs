/*
 * Leaving the app registers both reminders with the scene, and coming back cancels them. CancelAll
 * names no particular reminder, so one that other code registers through the same Scene.Reminders
 * must expect to go with these two.
 */
namespace Riddlebox.Data;

/// <summary>Schedules two reminders whenever the player leaves, and cancels them on the return.</summary>
public sealed class LocalPushManager : Component
{
    private const string Title = "Come Back!!";

    private static readonly TimeSpan DELAY_TIME3 = TimeSpan.FromDays(3);
    private static readonly TimeSpan DELAY_TIME7 = TimeSpan.FromDays(7);

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            Scene.Reminders.Register(DELAY_TIME3, EditorSettingData.Current.PUSH_TEXT_48H, Title);
            Scene.Reminders.Register(DELAY_TIME7, EditorSettingData.Current.PUSH_TEXT_168H, Title);
        }
        else
        {
            Scene.Reminders.CancelAll();
        }
    }
}
