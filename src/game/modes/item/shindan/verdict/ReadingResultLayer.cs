using Riddlebox.Modes.Classic;

namespace Riddlebox.Modes.Shindan;

/// <summary>
/// The classic result screen as the tests run on the classic screens use it, where the question of the day also ends.
/// That question moved the selection past its own test only so that this screen shows the test's reading; leaving
/// puts it back at the test under way, which the next test then is, and which a finished last test would otherwise
/// have sent back to the first.
/// </summary>
public sealed class ReadingResultLayer() : ResultScreenBase(ClassicMode.Instance)
{
    protected override void OnPointerClickBtnNext()
    {
        ReturnFromTheDailyQuestion();
        base.OnPointerClickBtnNext();
    }

    public override void OnPointerClickBtnList()
    {
        ReturnFromTheDailyQuestion();
        base.OnPointerClickBtnList();
    }

    private void ReturnFromTheDailyQuestion()
    {
        if (ShindanManager.Instance.AnswersDailyQuestion)
        {
            ShindanManager.Instance.AnswersDailyQuestion = false;
            Game.SelectResumePoint();
        }
    }
}
