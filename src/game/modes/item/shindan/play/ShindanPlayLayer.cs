namespace Riddlebox.Modes.Shindan;

/// <summary>A question of a personality test: typed out under the test's picture, after which its answers pop in.</summary>
public sealed class ShindanPlayLayer() : ShindanQuestionScreenBase(ShindanMode.Instance)
{
    private const float EffectScale = 2;
    private const float EffectTime = 0.5f;

    private TypedQuestion? _question;

    /// <summary>Seconds per typed letter.</summary>
    public float novelSpeed { get; init; }

    /// <summary>The picture comes in enlarged, and settles into place as the question starts.</summary>
    public bool IsEffect { get; init; }

    public override Section Asked => ShindanManager.Question;

    protected override IReadOnlyList<Section> Questions => Game.Stage.ShindanSection;

    private TypedQuestion Question => _question!;

    private Node Picture => Node["summary"];

    public override void Create()
    {
        base.Create();
        _question = new TypedQuestion(Node, novelSpeed);
    }

    public override void PreInitialize() => Picture.Scale = Vector2.One * (IsEffect ? EffectScale : 1);

    public override void ShowQuestion()
    {
        Log.Info("=== show Question === ");
        OpenPlay();
        Question.Ask(Asked.Question);
    }

    protected override void LayQuestion()
    {
        Node["txt_stage"].Text = Game.Stage.ShindanName;
        Picture.Picture = Illustrations.Load(Illustrations.StageFolder, Game.Stage.Illust);
        if (Picture.Scale != Vector2.One)
        {
            Picture.ScaleTo(1, EffectTime);
        }

        // Only the first four choices have buttons; fewer leave the spare ones out.
        Question.Lay(Asked.ShindanChoiceAnswer.Take(Choices).Select(choice => choice.Answer));
        ShowQuestion();
    }
}
