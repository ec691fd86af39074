using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

/// <summary>The switches of the four-choice and two-choice screens that no build turns on.</summary>
public sealed class ChoiceSwitchTests
{
    /// <summary>The offer of a locked stage comes first, and after the video the stage closes as it would.</summary>
    [Theory]
    [InlineData(nameof(NitakuScoreLayer))]
    [InlineData(nameof(NitakuResultLayer))]
    public void A_two_choice_stage_can_close_with_a_score_or_a_result_after_the_unlock(string closing)
    {
        var build = Replacing(
            Builds.TwoChoice,
            () => new NitakuNextLayer
            {
                UseRewardLock = true,
                IsScoreLayer = closing == nameof(NitakuScoreLayer),
                IsResultLayer = closing == nameof(NitakuResultLayer),
            }.In(NitakuLayouts.Answer()),
            () => new NitakuScoreLayer().In(VerdictLayouts.Score()),
            () => new NitakuResultLayer().In(VerdictLayouts.Answer("How it ended", next: "Continue")));
        using var game = TwoChoiceGame.Start(build, document => document["status_android"]!["reward_lock"] = 1)
            .Tap("btn_start");

        game.FinishStage();
        Assert.True(game.Shows("YesNoBox"));
        game.AcceptVideo().WaitUntil(() => game.Screen == closing, closing).Tap($"{closing}/btn_next");
        game.WaitFor<NitakuPlayLayer>();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal(StageStatus.Open, game.Game.GetLevelSaveData(1).status);
    }

    /// <summary>A miss screen that skips the retry, and leaves the answer to the answer screen.</summary>
    public static TheoryData<string> MissScreens => [nameof(QuizMissLayer), nameof(DateOMissLayer), nameof(NitakuMissLayer)];

    [Theory]
    [MemberData(nameof(MissScreens))]
    public void A_miss_can_lead_straight_to_the_answer(string miss)
    {
        using var game = miss switch
        {
            nameof(NitakuMissLayer) => TwoChoiceGame.Start(
                Replacing(Builds.TwoChoice, () => new NitakuMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss())))
                .Tap("btn_start").ReachQuestion().Miss(),
            nameof(DateOMissLayer) => QuizGame.Start(
                Replacing(Builds.QuizExam, () => new DateOMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss())))
                .Tap("btn_start").PickSet(0).Choose(right: false),
            _ => QuizGame.Start(
                Replacing(Builds.Quiz, () => new QuizMissLayer { NextNextLayer = true }.In(VerdictLayouts.Miss())))
                .Tap("btn_start").PickSet(0).Choose(right: false),
        };
        game.WaitUntil(() => game.Screen == miss, miss);
        if (game.Shows("Split"))
        {
            game.Tap("Split");
        }

        game.Tap($"{miss}/btn_next").WaitFor<AnswerScreenBase>();
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal(0, game.Game.GetFirstClearCount(0));
    }

    /// <summary>
    /// The answer screens' list buttons lead to the paged list of a build that pages its lists, and so does the
    /// two-choice retry screen's; the four-choice retry screen's keeps to the list of sets.
    /// </summary>
    [Theory]
    [InlineData("quiz", "QuizNextLayer", "QuizStageSelectPageLayer")]
    [InlineData("quiz", "QuizRetryLayer", "QuizStageSelectLayer")]
    [InlineData("two-choice", "NitakuNextLayer", "NitakuStageSelectPageLayer")]
    [InlineData("two-choice", "NitakuRetryLayer", "NitakuStageSelectPageLayer")]
    public void The_list_buttons_know_a_paged_list(string buildName, string screen, string list)
    {
        var isQuiz = buildName == "quiz";
        var paged = (isQuiz ? Builds.Quiz : Builds.TwoChoice) with
        {
            Game = () => new GameManager { UseStageSelectPage = true },
            Names = new() { [isQuiz ? "QuizStageSelectPageLayer" : "NitakuStageSelectPageLayer"] = nameof(StageSelectPageLayer) },
        };
        var build = Replacing(
            paged,
            () => new StageSelectPageLayer(ClassicLayouts.Tile).In(ClassicLayouts.Grid()));
        using var game = isQuiz ? QuizGame.Start(build).Tap("btn_start").PickSet(0) : TwoChoiceGame.Start(build).Tap("btn_start");
        var isRetry = screen.Contains("Retry", StringComparison.Ordinal);
        if (isQuiz)
        {
            _ = isRetry ? game.MissQuestion().Tap("QuizMissLayer/btn_next") : game.SolveQuestion();
        }
        else
        {
            _ = isRetry ? game.MissTwoChoice() : game.SolveTwoChoice();
        }

        game.WaitUntil(() => game.Screen == screen, screen).Tap($"{screen}/btn_list");
        var shown = list.Contains("Page", StringComparison.Ordinal) ? nameof(StageSelectPageLayer) : list;
        game.WaitUntil(() => game.Screen == shown, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dots_keep_the_places_of_the_layout_in_the_custom_mode(bool isCustom)
    {
        Vector2[] places = [new(-200, 0), new(-100, 20), new(0, 40), new(100, 60)];
        var build = Builds.TwoChoice with
        {
            Managers = () => [new NitakuManager { isProgressCustomMode = isCustom, usePlayQuestionView = true }],
            Screens = () => Builds.TwoChoice.Screens().Select(screen => screen.Name == nameof(NitakuPlayLayer)
                ? new NitakuPlayLayer().In(WithPlacedDots(NitakuLayouts.Play(), places))
                : screen),
        };
        using var game = TwoChoiceGame.Start(build).Tap("btn_start").ReachQuestion();

        var dots = game["progress/dots"].Children;
        Assert.Equal(
            isCustom ? places[..3] : [new(-120, 0), new(0, 0), new(120, 0)],
            dots.Where(dot => dot.IsActive).Select(dot => dot.Position));
        Assert.Equal("1", dots.Single(dot => dot.Name == "1").Text);

        // The stage has three questions, so a fourth dot of the layout is hidden.
        Assert.Equal(isCustom, dots.Any(dot => dot.Name == "4" && !dot.IsActive));
        game.SolveTwoChoice().Tap("NitakuNextLayer/btn_next").ReachQuestion();
        Assert.Equal((isCustom ? places[1] : new(0, 0), ""), (game["progress/dots/2"].Position, game["progress/dots/1"].Text));
    }

    /// <summary>
    /// The full title plays on the way from the top screen and at a stage's first question; otherwise the picture only
    /// stays out of focus for as long as the title takes to read.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_title_effect_plays_in_full_or_short(bool isFull)
    {
        var build = Replacing(
            Builds.TwoChoice with { Managers = () => [new NitakuManager { usePlayQuestionView = true }] },
            () => new NitakuPlayLayer { Titles = new() { IsEffect = true } }.In(NitakuLayouts.Play()));
        using var game = TwoChoiceGame.Start(build, document => document["data"]![0]!["section"]![0]!["sectionId"] = 7);
        if (isFull)
        {
            game.Tap("btn_start");
        }
        else
        {
            game.Tap("btn_list").WaitFor<NitakuStageSelectLayer>().Tap("0/Button");
        }

        game.WaitFor<NitakuPlayLayer>();
        Assert.Equal(2, game["Frame/StageImage"].Scale.X);
        game.Wait(1);
        Assert.Equal(isFull ? 1 : 0, game["TitleEffect/Title"].Scale.Y, tolerance: 0.01);
        Assert.Equal(game.Game.Stage.StageName, game["TitleEffect/Title/txt_title"].Text);

        game.Wait(1.5f);
        Assert.Equal(!isFull, game.Game.isPlaying);
        game.Wait(2.5f);
        Assert.True(game.Game.isPlaying && !game.Shows("TitleEffect"));
        Assert.Equal(1, game["Frame/StageImage"].Scale.X);
    }

    [Theory]
    [InlineData("quiz")]
    [InlineData("two-choice")]
    public void A_list_can_count_whole_stages_in_place_of_questions(string buildName)
    {
        var isQuiz = buildName == "quiz";
        var build = isQuiz
            ? Replacing(Builds.Quiz, () => new QuizStageSelectLayer().In(QuizLayouts.List(countsSets: true)))
            : Replacing(Builds.TwoChoice, () => new NitakuStageSelectLayer().In(NitakuLayouts.List(countsStages: true)));
        using var game = isQuiz ? QuizGame.Start(build).Tap("btn_start").PickSet(0) : TwoChoiceGame.Start(build).Tap("btn_start");
        for (var question = 0; question < game.Game.Stage.Section.Count; question++)
        {
            _ = isQuiz ? game.SolveQuestion().NextQuestion() : game.SolveTwoChoice().Tap("NitakuNextLayer/btn_next");
        }

        if (isQuiz)
        {
            game.WaitFor<QuizScoreLayer>().Tap("QuizScoreLayer/btn_next");
        }

        game.WaitFor<PlayScreenBase>().Tap("btn_back");
        var stages = game.WaitFor<ListScreenBase>().Game.Stages.Count;
        game.WaitUntil(() => game["counter/clear_text"].Text == $"1 of {stages} {(isQuiz ? "sets" : "stages")} solved", "the count");
    }

    /// <summary>The screen that the build puts between a right answer and its explanation.</summary>
    [Fact]
    public void The_two_choice_clear_can_lead_to_a_cushion()
    {
        var build = Replacing(
            Builds.TwoChoice with { Names = new() { ["NitakuCushionLayer"] = nameof(NitakuResultLayer) } },
            () => new NitakuClearLayer { useCushionLayer = true }.In(VerdictLayouts.Clear()),
            () => new NitakuResultLayer().In(VerdictLayouts.Answer("How it ended", next: "Continue")));
        using var game = TwoChoiceGame.Start(build).Tap("btn_start").ReachQuestion().Solve();

        game.WaitFor<NitakuClearLayer>().Tap("NitakuClearLayer/btn_next").WaitFor<NitakuResultLayer>();
    }

    /// <summary>The flip-book opening plays at each showing of the top screen, once the document is in.</summary>
    [Fact]
    public void The_two_choice_top_can_open_with_the_flip_book_each_time()
    {
        var build = Replacing(Builds.TwoChoice, () => new NitakuTopLayer
        {
            IsOpening = IsOpening.Startup,
            OpeningLayer = () => new OpeningLayer { ProrogueList = [Scene.Current.Resources.Picture("illust/opening/1")] }
                .In(ClassicLayouts.SkippableFlipBook()),
        }.In(MenuLayouts.Top("One of the two is right.")));
        using var game = TwoChoiceGame.Start(build).WaitFor<OpeningLayer>();
        game.WaitUntil(() => !game.Shows<OpeningLayer>(), "the end of the opening");

        game.Tap("btn_start").ReachQuestion().Tap("btn_back").WaitFor<NitakuStageSelectLayer>().Tap("btn_back");
        game.WaitFor<NitakuTopLayer>().WaitFor<OpeningLayer>();
    }

    /// <summary>The buttons that a layout may bind: the opening, the share and the list on the top screen.</summary>
    [Fact]
    public void The_two_choice_top_binds_the_buttons_that_its_layout_places()
    {
        var build = Replacing(Builds.TwoChoice, () => new NitakuTopLayer
        {
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () => new OpeningLayer { OpeningText = "Dear detective", TextSpeed = 0.04f }.In(MenuLayouts.TypedOpening()),
        }.In(MenuLayouts.Top("One of the two is right.", moreButtons: [IconButton("btn_opening", Icons.Play), IconButton("btn_share", Icons.Share)])));
        using var game = TwoChoiceGame.Start(build);

        game.Tap("btn_opening").WaitFor<OpeningLayer>().TapNow(nameof(OpeningLayer)).TapNow(nameof(OpeningLayer));
        game.WaitUntil(() => !game.Shows<OpeningLayer>(), "the end of the opening");
        game.Tap("btn_share").WaitUntil(() => game.Shows("ShareSheet"), "the share sheet").Tap("btn_close");
        game.Tap("btn_list").WaitFor<NitakuStageSelectLayer>();
    }

    /// <summary>
    /// Two controls that a layout may bind on the play screen, and the one verdict of a question: a right answer from
    /// the bound spot is not undone by a wrong pick after it, nor is a pick taken twice.
    /// </summary>
    [Theory]
    [InlineData(nameof(NitakuPlayLayer.OnClickAnswer))]
    [InlineData(nameof(NitakuPlayLayer.RunBtnYesProcess))]
    public void A_bound_answer_control_gives_one_verdict(string control)
    {
        using var game = TwoChoiceGame.Start(editDocument: document =>
        {
            document["status_android"]!["review_on"] = 1;
            document["status_android"]!["review_count"] = 100;
        }).Tap("btn_start").ReachQuestion();
        var play = game.Get<NitakuPlayLayer>();
        if (control == nameof(NitakuPlayLayer.OnClickAnswer))
        {
            // Nothing is picked, so the pick taken after it is B, which is wrong.
            play.OnClickAnswer();
            play.RunBtnYesProcess();
        }
        else
        {
            // The first question's right answer is A: picked, it waits on the panel to be taken.
            game.Tap("ItemSelect/btn_A").WaitUntil(() => game.CanTap("ItemConfirm/btn_yes"), "the confirm panel");
            play.RunBtnYesProcess();
            play.RunBtnYesProcess();
        }

        game.WaitUntil(() => game.Screen != nameof(NitakuPlayLayer), "the verdict").Wait(4);
        Assert.Equal((nameof(NitakuClearLayer), 1), (game.Screen, game.Game.GetReviewCount()));
    }

    private static Node WithPlacedDots(Node page, Vector2[] places)
    {
        var dots = page["progress/dots"];
        foreach (var (index, place) in places.Index())
        {
            dots.Add(Disc("dot", Theme.Slate, 40).Named($"{index + 1}").At(place.X, place.Y).Holding(
                Words("Text", "", Theme.CaptionSize, Theme.Muted).Filling()));
        }

        return page;
    }

    /// <summary>The build with each of the given screens in place of its namesake, or added where it has none.</summary>
    private static Build Replacing(Build build, params Func<Node>[] screens) => build with
    {
        Screens = () =>
        {
            var made = screens.Select(make => make()).ToList();
            var own = build.Screens().ToList();
            var swapped = own.Select(screen => made.Find(other => other.Name == screen.Name) ?? screen);
            return [.. swapped, .. made.Where(screen => !own.Exists(other => other.Name == screen.Name))];
        },
    };
}
