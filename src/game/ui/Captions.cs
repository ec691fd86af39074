/*
 * Translates fixed Japanese texts by looking them up whole in one table. Caption puts the result
 * beside its parent's text, and PromptLayouts adds it to the yes and no buttons. A text that is
 * not in the table gets an empty caption, not an error.
 */
namespace Riddlebox.Ui;

/// <summary>The English captions for the game's fixed Japanese texts.</summary>
public static class Captions
{
    /// <summary>
    /// Keys must match to the character, line breaks included. The hint question stands here twice
    /// because one ends in a full-width question mark and the other in an ASCII one.
    /// </summary>
    private static readonly Dictionary<string, string> English = new()
    {
        ["はい"] = "Yes",
        ["いいえ"] = "No",
        ["閉じる"] = "Close",
        ["チャット編"] = "The chat",
        ["デート編"] = "The date",
        ["ハイスコア"] = "Best score",
        ["正解"] = "Correct!",
        ["不正解"] = "Not quite",
        ["登場人物"] = "The cast",
        ["ヒントを見ますか？"] = "Would you like a hint?",
        ["ヒントを見ますか?"] = "Would you like a hint?",
        ["動画を視聴して\nヒントを見ますか?"] = "Watch a short video for a hint?",
        ["アンケートに答えて\nヒントを見ますか?"] = "Answer a few questions for a hint?",
        ["レビューをして\nヒントを見ますか?"] = "Write a review for a hint?",
        ["アンケート"] = "Quick question",
        ["回答結果"] = "Your answer",
        ["次の質問をお答えください！"] = "On to the next question!",
        ["アンケートにご協力いただき\nありがとうございました！"] = "Thank you for taking part!",
        ["動画を再生すると答えを見ることができます。動画をみますか?"] = "Watch a short video to see the answer?",
        ["動画を再生すると次のステージを開放できます。動画をみますか?"] = "Watch a short video to open the next stage?",
        ["年齢"] = "Age",
        ["職業"] = "Job",
        ["性格"] = "Nature",
    };

    /// <summary>The caption for a text, or empty if it needs none.</summary>
    public static string For(string text) => English.GetValueOrDefault(text, "");
}
