namespace Riddlebox.Framework;

/// <summary>Counts play time up to a limit, and shows it on its node's child "timer".</summary>
public sealed class Timer(float gameTime) : Component
{
    private int _steps;
    private bool _isTimeUp;

    public bool IsCount { get; set; }

    /// <summary>Called once after each <see cref="Initialize"/>, when the limit has been passed.</summary>
    public Action? TimeUpCallback { get; set; }

    private Slider Bar => Node["timer"].Get<Slider>();

    public void Initialize()
    {
        (_steps, _isTimeUp, IsCount) = (0, false, false);
        Bar.Value = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsCount)
        {
            return;
        }

        var time = (float)++_steps / Scene.StepsPerSecond;
        Bar.Value = time / gameTime;
        if (time > gameTime && !_isTimeUp)
        {
            _isTimeUp = true;
            TimeUpCallback?.Invoke();
        }
    }
}
