namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The time left for a riddle, as a number and as a bar that turns from green to yellow to red.</summary>
public sealed class Countdown : Component
{
    private const double YellowBelow = 0.5;
    private const double RedBelow = 0.3;

    private CountdownFormat _format;
    private int _total;
    private int _countDown;

    public event Action? TimeUp;

    public bool IsCounting { get; set; }

    /// <summary>Fills the bar, and waits to be started.</summary>
    public void Reset(int seconds, CountdownFormat format)
    {
        _total = _countDown = seconds * Scene.StepsPerSecond;
        (_format, IsCounting) = (format, false);
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsCounting)
        {
            return;
        }

        if (--_countDown >= 0)
        {
            Show();
        }
        else
        {
            IsCounting = false;
            TimeUp?.Invoke();
        }
    }

    private void Show()
    {
        var left = TimeSpan.FromSeconds(_countDown / Scene.StepsPerSecond);
        Node["Count"].Text = _format == CountdownFormat.Minutes ? left.ToString(@"mm\:ss") : $"{left.TotalSeconds}";
        Node["TimeSlider"].Get<Slider>().Value = (float)_countDown / Math.Max(_total, 1);
        Node["TimeSlider/Fill/Green"].IsActive = _countDown >= YellowBelow * _total;
        Node["TimeSlider/Fill/Yellow"].IsActive = _countDown >= RedBelow * _total;
    }
}
