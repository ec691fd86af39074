namespace Riddlebox.Bench;

/// <summary>
/// Lets a player play the real program. The player sees only a twin without a window; each of its taps is repeated
/// with the real mouse, and it waits until the program's log has shown the same screens and dialogs as its own.
/// </summary>
internal sealed class Mirror(Player twin, ChildProcess program, VirtualDisplay display)
{
    public void Step(Scene scene)
    {
        var shown = twin.Log.Lines.Where(ChildProcess.IsAboutShowing).ToList();
        program.WaitUntil(() => program.Shown.Take(shown.Count).SequenceEqual(shown), shown[^1]);

        Thread.Sleep(TimeSpan.FromSeconds(Scene.StepSeconds));
        scene.Step();
        if (scene.Input.WasReleased)
        {
            display.Click(scene.Input.Position);
        }
    }
}
