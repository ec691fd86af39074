namespace Riddlebox.Framework;

/// <summary>The class gauge: its child "hands" is the needle, and "classname" names the rank.</summary>
public sealed class PointMater : Component
{
    private const float SwingTime = 0.5f;

    public void SetParamater(int point)
    {
        var rank = EtokiManager.Instance;
        var shown = Math.Clamp(point, 0, rank.maxPoint);
        var degreesPerPoint = -180f / rank.maxPoint;
        var angle = 90 + (degreesPerPoint * shown);
        Log.Info($"angle : {angle}, point : {shown}, maxPoint : {rank.maxPoint}, 倍率 : {degreesPerPoint}");
        Node["hands"].RotateTo(angle, SwingTime);
    }

    protected override void OnStarted() => Log.Info("start mater");

    // An answer screen changes the rank only after it has set its gauge, so the name is kept up to date here.
    protected override void OnUpdate() => Node["classname"].Text = EtokiManager.Instance.NowClass;
}
