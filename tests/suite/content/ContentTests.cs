/*
 * Runs each build's bundled document through the content lints, and shows that the lints notice
 * damage. Lint does the shared work: it starts a build in a test game, lets the caller spoil the
 * served document before the game takes it, waits for the load and gathers the faults of all the
 * lints into one list. One test expects that list to be empty; the others plant a fault and look
 * for its text. Those that expect exactly one fault also count on the unspoiled document having
 * none. The close-up test stands apart: it reads the SVG files from disk and starts no game.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Riddlebox.Data;
using Riddlebox.Modes.Quiz;
using Riddlebox.Modes.Shindan;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

public sealed partial class ContentTests
{
    /// <summary>
    /// The rows carry names, not builds, and the test finds the build again with Single, so two
    /// builds of one name would make it throw.
    /// </summary>
    public static TheoryData<string> BuildNames => [.. Builds.All.Select(build => build.Name)];

    /// <summary>
    /// The failure message joins all the faults, so one run shows everything that is wrong with a
    /// document.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuildNames))]
    public void A_bundled_document_is_taken_and_keeps_every_rule(string name)
    {
        var faults = Lint(Builds.All.Single(build => build.Name == name));

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Each row holds the members of a JSON object without its braces, and they overwrite those of
    /// the first section of the first stage. A row must break one rule and no other, which is why
    /// some set several members at once. In the row with five choices and a correct_id of 5, the
    /// choice does exist in the document, but Lint passes four buttons for this build, so it could
    /// not be pressed.
    /// </summary>
    [Theory]
    [InlineData(""" "answer_image": "nowhere.png" """, "is not in illust/answer/")]
    [InlineData(""" "evidence": "lighthouse.png" """, "Add its key")]
    [InlineData(""" "correct_img_num": 1, "answer_image": "rainy-alibi-1.png", "item_img1": "pair-rainy-alibi-1a-yellow.png", "item_img2": "pair-rainy-alibi-1a-yellow.png" """, "is not in illust/result/")]
    [InlineData(""" "correct_img_num": 1, "answer_image": "rainy-alibi.png", "item_img1": "pair-rainy-alibi-1a-yellow.png", "item_img2": "pair-rainy-alibi-1a-yellow.png" """, "is not in illust/answer/")]
    [InlineData(""" "answer_x": 660, "answer_w": 100 """, "does not lie inside")]
    [InlineData(""" "correct": "OO", "w1": "O", "w2": "X", "question_image": "" """, "cannot be spelled")]
    [InlineData(""" "trigger": 1, "correct_id": 1, "quiz_choice": [{ "choice_id": 2 }, { "choice_id": 1 }] """, "is not on the button")]
    [InlineData(""" "correct_id": 1, "quiz_choice": [{ "choice_name": "Yes" }] """, "two choices at least")]
    [InlineData(""" "correct_id": 5, "quiz_choice": [{}, {}, {}, {}, {}] """, "choice 5 is not one of the 4 shown")]
    [InlineData(""" "correct_id": 0, "quiz_choice": [{}, {}] """, "choice 0 is not one of the 2 shown")]
    [InlineData(""" "sectionId": 2 """, "section id 2 is given 2 times")]
    [InlineData(""" "correct_img_num": 3, "answer_image": "pair-rainy-alibi-1a-yellow.png", "item_img1": "pair-rainy-alibi-1a-yellow.png", "item_img2": "pair-rainy-alibi-1a-yellow.png" """, "picture 3 is not one of the two shown")]
    [InlineData(""" "correct_img_num": 1, "answer_image": "pair-rainy-alibi-1a-yellow.png", "item_img1": "pair-rainy-alibi-1a-yellow.png" """, "needs both pictures")]
    public void The_lint_finds_a_planted_fault(string members, string fault)
    {
        var faults = Lint(Builds.Default, document =>
        {
            // In the interpolated string the doubled braces stand for literal ones, so the members
            // become a whole object that can be parsed.
            foreach (var (key, value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
            {
                // A JsonNode can have one parent only. The value still belongs to the parsed
                // object, and assigning it without a clone would throw.
                document["data"]![0]!["section"]![0]![key] = value!.DeepClone();
            }
        });

        // Assert.Single fails on none and on several, and returns the one fault, whose text need
        // only contain the expected words.
        Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// The added choice 3 is in the document, yet the limit is two, because Lint finds the
    /// Rz_QuizPlayLayer in this build and passes 2 as the number of buttons.
    /// </summary>
    [Fact]
    public void The_two_button_lint_wants_the_right_choice_on_one_of_the_two_buttons()
    {
        var faults = Lint(Builds.QuizScroll, document =>
        {
            var section = document["data"]![0]!["section"]![0]!;
            section["quiz_choice"]!.AsArray().Add(new JsonObject { ["choice_id"] = 3, ["choice_name"] = "Neither" });
            section["correct_id"] = 3;
        });

        Assert.Contains("choice 3 is not one of the 2 shown", Assert.Single(faults));
    }

    /// <summary>
    /// The value is JSON text, so a string needs its own quotes and "null" stores a JSON null,
    /// which ItemLint reads as an empty name. Without item_img4 a reading has three items left:
    /// enough for the rule of three to five, but short of the four a reading needs, so a single
    /// fault comes out.
    /// </summary>
    [Theory]
    [InlineData("item", "sectionId", "4", "the section ids do not count from 1 to 3.")]
    [InlineData("item", "correct_img_num", "6", "item 6 is not one of those shown")]
    [InlineData("item", "item_img2", "\"nowhere.png\"", "is not in illust/item/")]
    [InlineData("item-personality", "answer_2nd", "\"\"", "a reading needs four items, and a text for each")]
    [InlineData("item-personality", "item_img4", "null", "a reading needs four items, and a text for each")]
    public void The_lint_finds_a_planted_fault_among_the_items(string build, string key, string value, string fault)
    {
        var faults = Lint(
            Builds.All.Single(each => each.Name == build),
            document => document["data"]![0]!["section"]![0]![key] = JsonNode.Parse(value));

        Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Rows count from 1, as the faults print them, while the array counts from 0. The row that is
    /// changed is often not the row that is reported: a new status on row 13 shows up at row 18,
    /// where the path that starts there goes wrong.
    /// </summary>
    [Theory]
    [InlineData(13, "status", "", "row 18 ends the episode on a wrong answer.")]
    [InlineData(18, "status", "", "row 18 leads outside the script.")]
    [InlineData(15, "status", "exit", "row 16 is never reached.")]
    [InlineData(2, "status", null, "row 2 leaves the input off.")]
    [InlineData(9, "correct", "1", "row 11 rewinds though no answer was wrong.")]
    [InlineData(5, "illust", "lane-snapshot.png", "Movie/lane-snapshot is missing.")]
    public void The_lint_follows_every_jump_of_a_script(int row, string key, string? value, string fault)
    {
        var faults = Lint(
            Builds.PictureMessenger, document => document["dummy"]![0]!["section"]![row - 1]![key] = value);

        // This compares whole faults, not parts of them, and lets others stand beside the expected
        // one, since one changed jump can upset several rows.
        Assert.Contains($"episode 0: {fault}", faults);
    }

    /// <summary>
    /// The chats lie under "data", where the episodes of the test above lie under "dummy". Here too
    /// the fault can surface further on: a changed "correct" in row 8 is reported at the rewind in
    /// row 10.
    /// </summary>
    [Theory]
    [InlineData(10, "status", "", "The rose in the rain: row 14 asks again inside a wrong branch.")]
    [InlineData(10, "status", "clear", "The rose in the rain: row 10 leaves the chat on a wrong answer.")]
    [InlineData(8, "correct", "2,1", "The rose in the rain: row 10 rewinds though no answer was wrong.")]
    [InlineData(20, "event", "", "The rose in the rain: row 20 steps past the last row.")]
    [InlineData(17, "status", "", "The rose in the rain: row 19 rewinds though no answer was wrong.")]
    [InlineData(12, "status", "jump", "The rose in the rain: row 12 needs 1 choices and has 0.")]
    [InlineData(9, "chara_id", "21", "The rose in the rain: illust/icon/icon_21 is missing.")]
    [InlineData(5, "illust", "nowhere.png", "The rose in the rain: illust/stage/nowhere is missing.")]
    public void The_lint_follows_every_jump_of_every_chat(int row, string key, string? value, string fault)
    {
        var faults = Lint(Builds.Chat, document => document["data"]![0]!["section"]![row - 1]![key] = value);

        Assert.Contains(fault, faults);
    }

    /// <summary>
    /// Partners count from 0, in the rows and in the faults alike. The key "scores" is no member of
    /// the document but a sign for the switch below to change a whole part.
    /// </summary>
    [Theory]
    [InlineData(0, "age", 22, "partner 0: is 22, and every partner is an adult of 23 or over.")]
    [InlineData(1, "gender", 1, "partner 1: has gender 1, but stands among gender 0.")]
    [InlineData(2, "charaId", 999, "partner 2: illust/character/chara_999 is missing.")]
    [InlineData(3, "sectionId", 4, "partner 3: part 1 is numbered 4 2 3 4 5 6 7 8 9 10, not 1 to 10.")]
    [InlineData(4, "scores", 1, "partner 4: part 1 can make 50 points at best, short of 60.")]
    public void The_lint_finds_a_planted_fault_in_a_partner(int partner, string key, int value, string fault)
    {
        var faults = Lint(Builds.Dating, document =>
        {
            var stage = document["data"]![partner]!;
            var questions = stage["type"]![0]!["section"]!.AsArray();
            switch (key)
            {
                // Only the first question is renumbered, so the part reads 4 2 3 and so on, which
                // breaks the count from 1.
                case "sectionId":
                    questions[0]![key] = value;
                    break;
                case "scores":
                    // All four scores are set alike, so that no choice can earn more than 1. Ten
                    // questions at 1 score and 5 points each make 50, below the 60 needed to pass.
                    foreach (var question in questions)
                    {
                        (question!["score1"], question["score2"], question["score3"], question["score4"]) =
                            (value, value, value, value);
                    }

                    break;
                default:
                    stage[key] = value;
                    break;
            }
        });

        Assert.Contains(fault, faults);
    }

    /// <summary>
    /// Three changes give five faults, as one unknown charaId costs a two-choice partner three
    /// pictures. The id is padded differently in each name: 99 becomes 099 in the first and stays
    /// 99 in the other two.
    /// </summary>
    [Fact]
    public void The_two_choice_lint_wants_a_button_for_each_partner_and_one_right_answer_to_each_question()
    {
        var faults = Lint(Builds.DatingDuo, document =>
        {
            var partners = document["data"]!.AsArray();
            partners[0]!["type"]![0]!["section"]![0]!["score2"] = 1;
            partners[1]!["charaId"] = 99;
            partners.RemoveAt(partners.Count - 1);
        });

        // The whole list is compared in order: DatingLint gives the button count first and then
        // the partners by index. A fault from any other lint would fail the test as well.
        Assert.Equal(
            [
                "the select screen has 20 partner buttons for 19 partners.",
                "partner 0: part 1 question 1 has two right answers.",
                "partner 1: illust/character/2km_099 is missing.",
                "partner 1: illust/phone/phone_99 is missing.",
                "partner 1: illust/character/base_chara_99 is missing.",
            ],
            faults);
    }

    /// <summary>
    /// Each change aims at another rule. The score of 100 puts reading 2 out of reach, and removing
    /// three answers leaves question 3 with one. The copy of the fourth test becomes index 4, which
    /// asks for profile picture 5, since pictures count from 1.
    /// </summary>
    [Fact]
    public void The_personality_lint_wants_every_reading_within_reach_and_a_profile_picture_for_each_test()
    {
        var faults = Lint(Builds.Personality, document =>
        {
            var tests = document["data"]!.AsArray();
            tests[0]!["result2_score"] = 100;
            tests[1]!["stage"]![2]!["choice"]!.AsArray().RemoveRange(1, 3);
            tests.Add(tests[3]!.DeepClone());
        });

        Assert.Equal(
            [
                "test 0: no answers lead to reading 2.",
                "test 1, question 3: has 1 answers.",
                "test 4: illust/profile/5 is missing.",
            ],
            faults);
    }

    /// <summary>
    /// Taking away the part at index 1 leaves the partner with the chat alone. The partner number
    /// is the index in "data", here 5.
    /// </summary>
    [Fact]
    public void A_partner_without_a_date_part_is_a_fault()
    {
        var faults = Lint(Builds.Dating, document => document["data"]![5]!["type"]!.AsArray().RemoveAt(1));

        Assert.Contains("partner 5: has 1 parts, not a chat and a date.", faults);
    }

    /// <summary>A close-up that reaches past the edge of its scene shows an empty strip beside the picture.</summary>
    [Fact]
    public void A_close_up_stays_inside_its_scene()
    {
        var illust = Path.Combine(AppContext.BaseDirectory, "content", "illust");
        var faults = new List<string>();
        foreach (var closeUp in Directory.EnumerateFiles(illust, "*.svg", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(closeUp);
            // A picture that does not draw on the scene of another SVG file is no close-up, and is
            // passed over.
            if (ClosedUpScene().Match(text) is not { Success: true } use)
            {
                continue;
            }

            // The reference is relative to the folder of the close-up, not to the working
            // directory.
            var scene = File.ReadAllText(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(closeUp)!, use.Groups[1].Value)));
            var (width, height) = (Number(SceneWidth().Match(scene)), Number(SceneHeight().Match(scene)));
            // A viewBox gives left, top, width and height, in that order.
            var box = ViewBox().Match(text).Groups[1].Value.Split(' ').Select(float.Parse).ToArray();
            // Right and bottom edges are sums: in a scene 700 wide, a box that starts at 500 and
            // is 250 wide ends at 750 and is a fault. A box that ends exactly on the edge passes.
            if (box[0] < 0 || box[1] < 0 || box[0] + box[2] > width || box[1] + box[3] > height)
            {
                faults.Add($"{Path.GetRelativePath(illust, closeUp)}: {string.Join(' ', box)} leaves {width} x {height}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        // If the pattern did not match, the group is empty and the parse throws, so a scene
        // without a width or height stops the test instead of being listed.
        static float Number(Match match) => float.Parse(match.Groups[1].Value);
    }

    /// <summary>
    /// The group keeps the file path and leaves out the "#scene" after it, so that it can be opened
    /// as a file.
    /// </summary>
    [GeneratedRegex("""<use href="([^"#]+\.svg)#scene"/>""")]
    private static partial Regex ClosedUpScene();

    /// <summary>
    /// The part before the name cannot pass a "&gt;", which keeps the match within the opening tag,
    /// and the space before "width" shuts out names that merely end in it, such as stroke-width.
    /// </summary>
    [GeneratedRegex("""<svg[^>]* width="([\d.]+)""")]
    private static partial Regex SceneWidth();

    [GeneratedRegex("""<svg[^>]* height="([\d.]+)""")]
    private static partial Regex SceneHeight();

    /// <summary>
    /// The minus sign is let in so that a box starting left of or above the scene is read and then
    /// reported.
    /// </summary>
    [GeneratedRegex("""<svg[^>]* viewBox="([-\d. ]+)""")]
    private static partial Regex ViewBox();

    /// <summary>
    /// One change can break more than one rule here, so the expected words may be in any of the
    /// faults. Emptying two items, for example, leaves two of the four, and a sectionId of 3 makes
    /// the ids run 3, 2, 3.
    /// </summary>
    [Theory]
    [InlineData(""" "sectionId": 3 """, "do not count from 1 to 3")]
    [InlineData(""" "correct_img_num": 5 """, "item 5 is not one of those shown")]
    [InlineData(""" "answer_image": "odd-sock.png" """, "not the right \"golden-magnifier.png\"")]
    [InlineData(""" "item_img2": "", "item_img3": "" """, "2 items; a fair choice has three to five")]
    [InlineData(""" "item_img3": "pocket-watch.png" """, "an item is offered twice")]
    [InlineData(""" "item_img2": "nowhere.png" """, "is not in illust/item/")]
    public void The_lint_finds_a_planted_fault_in_a_section_of_items(string members, string fault)
    {
        var faults = Lint(Builds.Tool, document =>
        {
            var section = document["data"]![0]!["section"]![0]!;
            foreach (var (key, value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
            {
                section[key] = value!.DeepClone();
            }
        });

        Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// The spoil action changes the document in place, before the game reads it, so the lints that
    /// look at the JSON and those that look at the loaded stages see the same damage. Without an
    /// action the document stays as served.
    /// </summary>
    private static List<string> Lint(Build build, Action<JsonNode>? spoil = null)
    {
        JsonNode? served = null;
        using var game = Player.Start(build, new Setup
        {
            EditDocument = document =>
            {
                served = document;
                spoil?.Invoke(document);
            },
        });
        // The stages, the layers and the served document are there to be read only after the load,
        // so this must come before the lints.
        game.WaitUntil(() => game.Game.LoadDone, "the document to be taken");
        // The list is filled completely before the game is disposed, which matters because lints
        // such as DatingLint yield their faults lazily and ask the game's resources on the way.
        // The layers found in the scene tell which rules apply: without a DateOStageSelectLayer
        // the button count is null, and that check is left out.
        return
        [
            .. ContentLint.Faults(
                served!,
                game.Game.Stages,
                game.Scene.Resources,
                choiceButtons: game.Scene.Find<Rz_QuizPlayLayer>() is null ? 4 : 2),
            .. ChatEpisodeLint.Faults(game.Get<RemoteDataManager>().GetRemoteData(), game.Scene.Resources),
            .. game.Scene.Find<LinePlayLayer>() is null ? [] : ChatScriptLint.Faults(game.Game.Stages, game.Scene.Resources),
            .. DatingLint.Faults(
                game.Game.Stages,
                game.Scene.Resources,
                fourChoice: build.Name == Builds.Dating.Name,
                buttons: game.Scene.Find<DateOStageSelectLayer>()?.Node["CharacterBox"].Children.Count),
            .. PersonalityLint.Faults(
                game.Game.Stages,
                game.Scene.Resources,
                asked: game.Get<RemoteDataManager>().GetStatus().StageCount,
                profile: game.Scene.Find<ShindanProfileLayer>() is not null),
        ];
    }
}
