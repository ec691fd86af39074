/*
 * Runs a short questionnaire of randomly drawn questions around advertising rectangles. Initialize
 * loads the questions and shows the first. Each answer then leads to a cushion card, whose button
 * either draws another question or closes the dialog. The question number decides which button
 * appears, while the trap's pace is counted on the advertising manager and so carries over from
 * one dialog to the next.
 */
using System.Text;
using System.Text.Json;

namespace Riddlebox.Modes.Common;

/// <summary>
/// The questionnaire that stands in for a video as the price of a hint. Whoever opens it unlocks the hint, so no
/// answer is kept or judged.
/// </summary>
public sealed class QandADialog : DialogBase
{
    /// <summary>The question whose answer never springs the trap.</summary>
    private const int SparedQuestion = 6;

    private IReadOnlyList<QandAJson> _questions = [];
    private int _questNum;
    private bool _isUnfinished;

    private static AdvertisingManager Ads => AdvertisingManager.Instance;

    private static Status Status => RemoteDataManager.Instance.GetStatus();

    public override void Create()
    {
        SetPointerClick("btn_yes", OnPointerClickBtnYes);
        SetPointerClick("btn_no", OnPointerClickBtnNo);
        SetPointerClick("btn_next", SetQuestion);
        SetPointerClick("btn_close", OnPointerBtnClose);
    }

    public override void Initialize()
    {
        (_questions, _questNum) = (ReadQuestions(), 0);
        // With no questions, the random draw in SetQuestion would have nothing to index, so the
        // dialog closes first.
        if (_questions.Count == 0)
        {
            OnPointerBtnClose();
            return;
        }

        _isUnfinished = true;
        Ads.AllHide();
        SetQuestion();
        Ads.HideBanner();
    }

    // A verdict may sweep the dialog away, and its rectangle must not stay on the next screen's button.
    protected override void OnDisabled()
    {
        if (_isUnfinished)
        {
            OnPointerBtnClose();
        }
    }

    private IReadOnlyList<QandAJson> ReadQuestions()
    {
        try
        {
            return InputJson.Parse(Encoding.UTF8.GetString(Scene.Resources.ReadFile(Game.QandAData) ?? [])).data;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The questionnaire \"{Game.QandAData}\" cannot be read: {exception.Message}");
            return [];
        }
    }

    private void SetQuestion()
    {
        Ads.ShowRectangle();
        // Draws are independent, so a question can come up twice in one run.
        var row = _questions[Scene.Random.Next(_questions.Count)];
        ShowCard("アンケート", row.mes, isQuestion: true);
        Node["btn_yes"].Text = row.yes;
        Node["btn_no"].Text = row.no;
        Node["count"].Text = $"{++_questNum}/{Status.QuestionNum}";
    }

    private void OnPointerClickBtnYes() => ShowCushion(Node["btn_yes"].Text);

    private void OnPointerClickBtnNo() => ShowCushion(Node["btn_no"].Text);

    private void ShowCushion(string answer)
    {
        ShowCard("回答結果", answer, isQuestion: false);
        Node["option"].Text = Node["btn_close"].IsActive
            ? "アンケートにご協力いただき\nありがとうございました！"
            : "次の質問をお答えください！";
        PaceTrap();
    }

    private void ShowCard(string title, string text, bool isQuestion)
    {
        // SetQuestion raises the number only after this card is drawn, but isLast matters only on
        // the cushion. With QuestionNum 3, answers 1 and 2 offer "btn_next" and answer 3 offers
        // "btn_close".
        var isLast = _questNum >= Status.QuestionNum;
        Node["title"].Text = title;
        Node["question"].Text = text;
        Node["count"].IsActive = Node["btn_yes"].IsActive = Node["btn_no"].IsActive = isQuestion;
        Node["option"].IsActive = !isQuestion;
        Node["btn_next"].IsActive = !isQuestion && !isLast;
        Node["btn_close"].IsActive = !isQuestion && isLast;
    }

    private void PaceTrap()
    {
        // With QaTrapCount 3, two answers show the plain rectangle; the third resets the count,
        // even when the trap is off or the question is spared.
        if (++Ads.QATrapCount < Status.QaTrapCount)
        {
            Ads.ShowRectangle();
            return;
        }

        Ads.QATrapCount = 0;
        if (Status.TrapOn == 1 && _questNum != SparedQuestion)
        {
            Ads.ShowTrapRectangle();
        }
    }

    private void OnPointerBtnClose()
    {
        // Cleared before Hide, so that OnDisabled does not run this close a second time.
        _isUnfinished = false;
        Ads.HideRectangle();
        Log.Info("### QandA MaxAdManager.Instance.ShowBanner");
        Ads.ShowBanner();
        Hide();
    }
}
