namespace Riddlebox.Modes.PictureRiddles;

public sealed class EtokiMissLayer() : MissLayerBase(EtokiMode.Instance)
{
    /// <summary>The stamp and the remark, as the layout has them for a wrong answer.</summary>
    private (string? Word, string? Remark) _wrongTexts;

    /// <summary>The stamp and the remark when the countdown ran out before an answer.</summary>
    public (string Word, string Remark) TimeUpTexts { get; init; } = ("Time is up", "The clock was quicker this time.");

    public override void Create()
    {
        base.Create();
        _wrongTexts = (Node["stamp/Text"].Text, Node["remark"].Text);
    }

    public override void Initialize()
    {
        base.Initialize();
        ClassRank.StepWhileOpen(-1);
        var timeRanOut = Layers.GetLayer(Mode.Play) is EtokiPlayLayer { TimeRanOut: true };
        (Node["stamp/Text"].Text, Node["remark"].Text) = timeRanOut ? TimeUpTexts : _wrongTexts;
    }
}
