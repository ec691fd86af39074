namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiMissLayer() : MissLayerBase(EtokiMode.Instance)
{
    /// <summary>The layout's own look, for a wrong answer.</summary>
    private JudgementLook? _wrongLook;

    /// <summary>The look when the countdown ran out before an answer.</summary>
    public JudgementLook TimeUpLook { get; init; } = VerdictLayouts.TimeUp;

    public override void Create()
    {
        base.Create();
        _wrongLook = JudgementLook.Of(Node);
    }

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
        var timeRanOut = Layers.GetLayer(Mode.Play) is EtokiPlayLayer { TimeRanOut: true };
        (timeRanOut ? TimeUpLook : _wrongLook)?.Apply(Node);
    }
}
