/*
 * Gathers the fields of several kinds of stage content in one flat type, filled once by the
 * constructor from a single JSON object. StageData builds these from two keys, "section" and
 * "stage", so ordinary stages and personality tests share the type. Nested rows become records of
 * their own through the callbacks given to ReadList. Blank runs the same constructor over an empty
 * object, so a read added here must accept an absent key, or Blank can no longer be made.
 */
namespace Riddlebox.Data;

/// <summary>One question, chat row or page of a stage. Each mode reads only its own fields.</summary>
public sealed class Section(JsonFields json)
{
    /// <summary>A section without any keys.</summary>
    public static Section Blank { get; } = JsonFields.Parse("{}", row => new Section(row));

    public int AnalyticsID { get; } = json.ReadInt("analytics_id");
    public int CpeID { get; } = json.ReadInt("cpeId");
    public string? Illust { get; } = json.ReadText("illust");
    public string? Illust2 { get; } = json.ReadText("illust2");
    /// <summary>
    /// The document mixes key styles, sectionId here but talk_id for chat rows, so a property's
    /// name does not tell its key.
    /// </summary>
    public int SectionID { get; } = json.ReadInt("sectionId");

    // Chat rows
    public int TalkID { get; } = json.ReadInt("talk_id");
    public int IllustCharaID { get; } = json.ReadInt("illust_cha");
    public string? CharaID { get; } = json.ReadText("chara_id");
    public string? CharaName { get; } = json.ReadText("chara_name");
    public string? SectionName { get; } = json.ReadText("sectionName");
    public string? Talk { get; } = json.ReadText("talk");
    public string? Event { get; } = json.ReadText("event");
    public int EventID { get; } = json.ReadInt("eventId");
    /// <summary>
    /// The property shares its type's name; inside the lambda, "new LineChoice" still means the
    /// type.
    /// </summary>
    public IReadOnlyList<LineChoice> LineChoice { get; } = json.ReadList("line_choice", row => new LineChoice(row));
    public string? Status { get; } = json.ReadText("status");

    // Question and hints
    public string? Question { get; } = json.ReadText("question");
    public string? QuestionImage { get; } = json.ReadText("question_image");
    public string? Hint { get; } = json.ReadText("hint");
    /// <summary>
    /// hint_1 and hint_2 are keys apart from the plain hint above; none of the three stands in for
    /// another here.
    /// </summary>
    public string? HintText1 { get; } = json.ReadText("hint_1");
    public string? HintText2 { get; } = json.ReadText("hint_2");
    public string? Cushion { get; } = json.ReadText("cushion");

    // Answer screens
    public string? Answer1st { get; } = json.ReadText("answer_1st");
    public string? Answer2nd { get; } = json.ReadText("answer_2nd");
    public string? Answer3rd { get; } = json.ReadText("answer_3rd");
    public string? Answer4th { get; } = json.ReadText("answer_4th");
    public string? Answer { get; } = json.ReadText("answer");
    public string? ResultText { get; } = json.ReadText("result_text");
    public string? AnswerImage { get; } = json.ReadText("answer_image");
    /// <summary>
    /// The key is just "bad", and its picture's is "bad_image"; neither contains the word answer.
    /// </summary>
    public string? BadAnswer { get; } = json.ReadText("bad");
    public string? BadAnswerImage { get; } = json.ReadText("bad_image");

    // The answer rectangle, in picture pixels with y pointing down
    public int AnswerX { get; } = json.ReadInt("answer_x");
    public int AnswerY { get; } = json.ReadInt("answer_y");
    public int AnswerW { get; } = json.ReadInt("answer_w");
    public int AnswerH { get; } = json.ReadInt("answer_h");

    // Result and solution
    public string? ResultImage { get; } = json.ReadText("result_image");
    public string? Correct { get; } = json.ReadText("correct");
    /// <summary>
    /// The keys correct, correct_img_num and correct_id fill three separate properties, a text and
    /// two ints, and nothing here checks that they agree.
    /// </summary>
    public int CorrectNumber { get; } = json.ReadInt("correct_img_num");

    // A second answer area
    public int Answer2X { get; } = json.ReadInt("answer2_x");
    /// <summary>
    /// The second area's keys carry the digit before the underscore, as in answer2_y, while the
    /// second answer text is answer_2nd.
    /// </summary>
    public int Answer2Y { get; } = json.ReadInt("answer2_y");
    public int Answer2W { get; } = json.ReadInt("answer2_w");
    public int Answer2H { get; } = json.ReadInt("answer2_h");
    public string? Answer2Image { get; } = json.ReadText("answer2_image");

    // Letter tiles
    public string? W1 { get; } = json.ReadText("w1");
    /// <summary>
    /// Tiles puts tile n at index n - 1 and keeps the gaps: if w2 is left out, index 1 is null and
    /// w3 stays at index 2. It builds a new list at each access, so a loop should fetch it once.
    /// </summary>
    public string? W2 { get; } = json.ReadText("w2");
    public string? W3 { get; } = json.ReadText("w3");
    public string? W4 { get; } = json.ReadText("w4");
    public string? W5 { get; } = json.ReadText("w5");
    public string? W6 { get; } = json.ReadText("w6");
    public string? W7 { get; } = json.ReadText("w7");
    public string? W8 { get; } = json.ReadText("w8");
    public string? W9 { get; } = json.ReadText("w9");
    public string? W10 { get; } = json.ReadText("w10");
    public string? W11 { get; } = json.ReadText("w11");
    public string? W12 { get; } = json.ReadText("w12");
    public string? W13 { get; } = json.ReadText("w13");
    public string? W14 { get; } = json.ReadText("w14");

    // Novel pages
    public string? TopScript { get; } = json.ReadText("top_script");
    public string? EndScript { get; } = json.ReadText("end_script");
    public int Trigger { get; } = json.ReadInt("trigger");

    // Quizzes
    public int CorrectId { get; } = json.ReadInt("correct_id");
    /// <summary>
    /// The rows carry their own choice_id, to be compared with correct_id; a position in this list
    /// is not an id.
    /// </summary>
    public IReadOnlyList<QuizChoice> QuizChoice { get; } = json.ReadList("quiz_choice", row => new QuizChoice(row));

    // Personality tests
    public int ShindanSectionID { get; } = json.ReadInt("stage_id");
    /// <summary>
    /// Comes from "answerList", whose rows have a result text and a picture but no score.
    /// </summary>
    public IReadOnlyList<ShindanAnswer> ShindanAnswer { get; } =
        json.ReadList("answerList", row => new ShindanAnswer(row));
    /// <summary>
    /// Comes from "choice", whose rows have a score instead. The two lists are read independently,
    /// so either may have rows without the other.
    /// </summary>
    public IReadOnlyList<ShindanChoiceAnswer> ShindanChoiceAnswer { get; } =
        json.ReadList("choice", row => new ShindanChoiceAnswer(row));

    // Items
    public int ItemZoom { get; } = json.ReadInt("item_zoom");
    public string? ItemImage1st { get; } = json.ReadText("item_img1");
    public string? ItemImage2nd { get; } = json.ReadText("item_img2");
    public string? ItemImage3rd { get; } = json.ReadText("item_img3");
    public string? ItemImage4th { get; } = json.ReadText("item_img4");
    public string? ItemImage5th { get; } = json.ReadText("item_img5");

    // Keys of the format, though no mode reads them
    public string? Evidence { get; } = json.ReadText("evidence");
    public int Section5_data { get; } = json.ReadInt("section5_data");
    /// <summary>
    /// Spelled without the underscore that the prologue's choice_1 has, and distinct from "choice",
    /// which is the list of scored choices.
    /// </summary>
    public string? Choice1 { get; } = json.ReadText("choice1");
    public string? Choice2 { get; } = json.ReadText("choice2");
    public string? Choice3 { get; } = json.ReadText("choice3");
    public string? Choice4 { get; } = json.ReadText("choice4");

    /// <summary>The fourteen letter tiles in order; a tile that the document leaves out is null.</summary>
    public IReadOnlyList<string?> Tiles => [W1, W2, W3, W4, W5, W6, W7, W8, W9, W10, W11, W12, W13, W14];
}
