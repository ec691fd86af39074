namespace Riddlebox.Framework;

/// <summary>The cover under which screens change. Its child "bg" fills the canvas.</summary>
public sealed class FadeLayer : Component
{
    private const float HeaderSlideTime = 0.25f;

    private TweenSequence? _change;

    public bool IsFading => _change is { IsAlive: true };

    private Node Cover => Node["bg"];

    /// <summary>Covers the screen, swaps it, holds and uncovers. A change that is still running gives way.</summary>
    public void CrossFade(string name, bool dispHeader)
    {
        var time = LayerManager.Instance.FadeTime;
        UIManager.Instance.IsHeader = false;
        Cover.IsActive = true;
        _change?.Kill();
        _change = Sequence()
            .Then(Cover.FadeTo(1, time))
            .Call(() =>
            {
                UIManager.Instance.HeaderDispTime = HeaderSlideTime;
                LayerManager.Instance.SetLayer(name);
            })
            .Wait(time)
            .Then(Cover.FadeTo(0, time))
            .Call(() =>
            {
                Cover.IsActive = false;
                UIManager.Instance.IsHeader = dispHeader;
            });
    }

    public void SetCover(float alpha, float time)
    {
        Cover.IsActive = true;
        Cover.FadeTo(alpha, time).OnComplete(() => Cover.IsActive = alpha > 0);
    }

    protected override void OnCreated() => (Cover.Alpha, Cover.IsActive) = (0, false);
}
