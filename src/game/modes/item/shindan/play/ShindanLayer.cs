using Riddlebox.Modes.Classic;

namespace Riddlebox.Modes.Shindan;

/// <summary>
/// A single question of a test, answered on the screen itself: a pick is asked about in a panel, and a yes leads to
/// the confirm screen and the test's reading. Nothing is scored.
/// </summary>
public sealed class ShindanLayer() : PlayScreenBase(ClassicMode.Instance)
{
    private const float ConfirmDelay = 0.26f;

    private readonly ReviewPrompt _reviewPrompt = new();

    private TwoAnswerPick Pick => Node["Pick"].Get<TwoAnswerPick>();

    protected override Image? TitlePicture => Node["StageImage"].Get<Image>();

    /// <summary>Asks one of the tests' questions, a different one each day, from the top screen.</summary>
    public static void Open()
    {
        var game = GameManager.Instance;
        if (!game.LoadDone || game.Stages.Count == 0)
        {
            return;
        }

        Sounds.Click();
        var day = DateOnly.FromDateTime(Scene.Current.Clock.GetUtcNow().UtcDateTime).DayNumber;
        var stage = day % game.Stages.Count;
        var questions = Math.Max(game.Stages[stage].Section.Count, 1);
        game.Select(stage, day / game.Stages.Count % questions);
        ShindanManager.Instance.AnswersDailyQuestion = true;
        LayerManager.Instance.ChangeLayer(nameof(ShindanLayer));
    }

    public override void Create()
    {
        base.Create();
        Pick.Taken += OnTaken;
    }

    public override void ShowQuestion()
    {
        Log.Info("=== show Question === ");
        if (!_reviewPrompt.TryShow(questionFollows: true))
        {
            UI.ShowDialog(nameof(QuestionDialog), UIManager.UsualSlideTime);
        }
    }

    protected override void EnterSection() => Game.UpdateReviewCount();

    protected override void Present(PlayEntry entry)
    {
        ShindanManager.Instance.SelectedShindanNum = ShindanManager.NoChoice;
        Pick.Reset();
        Game.GetPlayData();
        Node["QuestionBox/Text"].Text = Game.Section.Question;
        // Two digits, as the list numbers its tests, so that one test has one number wherever it is named.
        Node["play_header/stageText"].Text = $"{Game.SelectStageNumber + 1:D2}";
        Node["StageImage"].Picture = Illustrations.Load(Illustrations.StageFolder, Game.Stage.Illust);
        Sounds.Play(Sounds.SceneSwitch);
        ShowTitle();
    }

    /// <summary>
    /// The selection moves past the stage asked, as the end of a test does, so that the result screen shows that
    /// stage's reading.
    /// </summary>
    private void OnTaken(int answer)
    {
        ShindanManager.Instance.SelectedShindanNum = answer;
        Game.SelectStageNumber++;
        Game.CurrentSection = 0;
        Layers.AfterLeadIn(() => Layers.SetLayer(Mode.Confirm), ConfirmDelay);
    }
}
