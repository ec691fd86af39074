using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Modes.Quiz;
using Riddlebox.Modes.Shindan;
using Riddlebox.Modes.Story;

namespace Riddlebox.Testing;

/// <summary>
/// A player who knows the answers and only wants to get on. It never backs out of a question or an episode, and opens
/// nothing on the side, so a screen that no longer takes its answer stops it for good.
/// </summary>
public sealed class Solver(Player game, Random random)
{
    private static readonly string[] WaysBack = ["btn_back", "btn_list", "btn_home"];

    private static readonly string[] Asides =
    [
        "btn_setting", "btn_config", "btn_hint", "btn_help", "btn_howto", "btn_share", "btn_copy", "btn_music",
        "btn_i", "btn_PP", "btn_recruit", "btn_review", "btn_reset", "btn_opening", "btn_profile", "btn_answer",
        "btn_collection", "btn_colect", "icon", "illust",
    ];

    private LayerBase? Screen => game.Get<LayerManager>().Current;

    /// <summary>The way on from these screens may well be the way back.</summary>
    private bool IsBrowsing =>
        Screen is MenuScreenBase or ListLayer or ProfileLayer or PrizeGridLayer or ShindanProfileLayer;

    /// <summary>
    /// Makes the one tap, or on a screen of items the one drag, that looks most like the way on, or sits through the
    /// video that is the way on.
    /// </summary>
    public void Move()
    {
        if (game.Shows("RewardedAd") && Screen?.Node.Name.EndsWith("ConfirmLayer", StringComparison.Ordinal) == true)
        {
            game.Wait(1);
        }
        else if (Drop() is var (item, spot))
        {
            game.Drag(item, spot, steps: random.Next(4, 12));
        }
        else
        {
            game.TapAt(NextPoint());
        }
    }

    private static bool IsOpenStage(Target target) => target.Node.Find("open_icon") is { IsActive: true };

    private Vector2 NextPoint()
    {
        var targets = Target.AllIn(game).FindAll(target => LeadsOn(target.Node.Name));

        // A chat goes on at a tap anywhere, and has no button for it.
        return Answer(targets) ?? DatePart(targets)?.Point ?? targets.FindLast(IsOpenStage)?.Point
            ?? targets.ElementAtOrDefault(random.Next(targets.Count))?.Point ?? Vector2.Zero;
    }

    /// <summary>What an answer scores; in the two-choice game only 1 is right, and it is the most there is.</summary>
    private int DateScore(int choice) => Screen switch
    {
        DatePlayLayer => DatingRules.ScoreOf(game.Get<DateManager>().CurrentQuestion, choice),
        DateOPlayLayer => DatingRules.ScoreOf(game.Get<DateOriginalManager>().CurrentQuestion, choice),
        _ => 0,
    };

    /// <summary>
    /// On a dating select screen, a part still to be passed: of the selected partner, or else of another on the page,
    /// or else on another page. A locked partner is opened while there is a key.
    /// </summary>
    private Target? DatePart(List<Target> targets)
    {
        if (Screen is DateOStageSelectLayer && random.Next(4) > 0)
        {
            return DuoPart(targets);
        }

        if (Screen is not DateStageSelectLayer || random.Next(4) == 0)
        {
            return null;
        }

        var run = game.Get<DateManager>();
        bool Needs(Data.StageData stage, int part) =>
            !run.GetClearedData(stage.StageId, part) || run.GetHighScore(stage.StageId, part) < DatingRules.PassPoints;
        bool IsWorth(Data.StageData stage) =>
            run.IsOpen(stage) ? Needs(stage, 1) || Needs(stage, 2) : run.GetKey() > 0;
        Target? Named(string name) => targets.Find(target => target.Node.Name == name);
        if (run.SelectedStageData is { } selected && IsWorth(selected))
        {
            return Named(!run.IsOpen(selected) ? "btn_open" : Needs(selected, 1) ? "btn_chat" : "btn_date");
        }

        var partners = DateManager.PartnersOf(run.CurrentGenderMode);
        var card = new[] { "chara_a", "chara_b", "chara_c" }.Where((_, slot) =>
            partners.ElementAtOrDefault(run.DefaultStageNumber + slot) is { } stage && IsWorth(stage));
        return card.Select(Named).FirstOrDefault(target => target is not null)
            ?? (partners.Skip(run.DefaultStageNumber).Any(IsWorth) ? Named("right") : Named("left"));
    }

    /// <summary>On the two-choice select screen: a part of the selected partner still to pass, or another partner's.</summary>
    private Target? DuoPart(List<Target> targets)
    {
        var run = game.Get<DateOriginalManager>();
        bool Needs(Data.StageData stage, int part) =>
            !run.GetClearedData(stage.StageId, part) || run.GetHighScore(stage.StageId, part) < DatingRules.PassPoints;
        bool IsWorth(Data.StageData stage) => run.IsOpen(stage) && (Needs(stage, 1) || Needs(stage, 2));
        Target? Named(string name) => targets.Find(target => target.Node.Name == name);
        if (run.SelectedStageData is { } selected && IsWorth(selected))
        {
            return Named(Needs(selected, 1) ? "btn_chat" : "btn_date");
        }

        var stages = game.Game.Stages;
        return Enumerable.Range(0, stages.Count).Where(index => IsWorth(stages[index]))
            .Select(index => Named($"{index + 1}")).FirstOrDefault(target => target is not null);
    }

    private bool LeadsOn(string button) =>
        !Asides.Contains(button)
        && (IsBrowsing || !WaysBack.Contains(button))
        && (button != "btn_question" || Screen is TextStoryPlayLayer);

    private Vector2? Answer(List<Target> targets)
    {
        if (Screen is LinePlayLayer)
        {
            return ChatAnswer(targets);
        }

        if (Screen is not PlayScreenBase screen)
        {
            return null;
        }

        if (screen.Node.Find("ChoiceBox")?.GetOrNone<ChoiceButtons>() is { } answers)
        {
            var confirm = screen.Node.Find("ConfirmBox/btn_yes");
            var picks = targets.FindAll(target => answers.Buttons.Contains(target.Node));

            // Mostly the answer that the partner likes best, so that parts are passed and keys won.
            var best = answers.Buttons.Index().MaxBy(button => DateScore(button.Index + 1)).Item;
            var pick = random.Next(3) > 0 ? picks.Find(target => target.Node == best) : null;
            return targets.Find(target => target.Node == confirm)?.Point
                ?? (pick ?? picks.ElementAtOrDefault(random.Next(Math.Max(picks.Count, 1))))?.Point;
        }

        var section = game.Game.Section;
        if (screen is TypedQuizScreenBase)
        {
            var choice = screen.Node["choice"].Children.ElementAtOrDefault(section.CorrectId - 1);
            return targets.Find(target => target.Node == choice)?.Point;
        }

        if (screen is DropPlayScreenBase)
        {
            // Mostly yes to the item that was dropped, but now and then no, to drop again.
            var button = random.Next(5) > 0 ? "btn_yes" : "btn_no";
            return game.Shows("frame_answer") ? targets.Find(target => target.Node.Name == button)?.Point : null;
        }

        if (screen.Node.Find("Pick")?.GetOrNone<TwoAnswerPick>() is not null)
        {
            // The two-button quiz keeps its answers behind a button, and numbers its right one as a choice.
            var isTwoButton = screen is Rz_QuizPlayLayer;
            if (isTwoButton && !game.Shows("ItemSelect"))
            {
                return Target.AllIn(game).Find(target => target.Node.Name == "btn_answer")?.Point;
            }

            var right = isTwoButton ? section.CorrectId : section.CorrectNumber;
            var isAsked = game.Shows("ItemConfirm") || game.Shows("ShindanConfirm");
            var button = isAsked ? "btn_yes" : right == 1 ? "btn_A" : "btn_B";
            return targets.Find(target => target.Node.Name == button)?.Point;
        }

        return screen is RiddleScreenBase { IsLetterSection: true } riddle
            ? NextLetter(targets, riddle.GetMojiAnswerString(), section.Correct!)?.Point
            : Clue(targets, new Vector2(section.AnswerX, section.AnswerY));
    }

    /// <summary>In a chat script: the right choice, yes to it, or the riddle's clue. Otherwise the chat reads on.</summary>
    private Vector2? ChatAnswer(List<Target> targets)
    {
        var row = game.Game.Section;
        var right = row.IsFreeChoice ? 1 : row.FirstRightChoice + 1;
        var button = game.Shows("popup_confirm") ? "btn_yes" : game.Shows("popup_choice") ? $"choice_{right}" : null;
        return game.Shows("popup_etoki")
            ? Clue(targets, new Vector2(row.AnswerX, row.AnswerY))
            : targets.Find(target => target.Node.Name == (button ?? "btn_progress"))?.Point;
    }

    /// <summary>The tile that goes on with the word, or else the slot whose letter has to come out again.</summary>
    private static Target? NextLetter(List<Target> targets, string spelled, string word)
    {
        var isOnTrack = word.StartsWith(spelled, StringComparison.Ordinal);
        return (spelled == word ? targets.Find(target => target.Node.Name == "btn_ok") : null)
            ?? targets.FindLast(target => target.Node.GetOrNone<PlayWordController>() is { Word.Length: > 0 } piece
                && (isOnTrack
                    ? piece is { Holds: null, IsOff: false } && word.AsSpan(spelled.Length).StartsWith(piece.Word)
                    : piece.Holds is not null));
    }

    /// <summary>
    /// On a screen where items are dragged onto the picture: mostly the right item onto the middle of its spot, now and
    /// then any other; a section without a right item takes any.
    /// </summary>
    private (Vector2 Item, Vector2 Spot)? Drop()
    {
        if (Screen is not DropPlayScreenBase screen || game.Shows("frame_answer"))
        {
            return null;
        }

        var (targets, picture) = (Target.AllIn(game), screen.Picture.Image.Node);
        var section = game.Game.Section;
        var items = targets.FindAll(target => target.Node.GetOrNone<DraggableItem>() is not null);
        var right = items.Find(target => target.Node.Get<DraggableItem>().ItemNumber == section.CorrectNumber);
        var item = random.Next(4) > 0 ? right : null;
        // Where the section has no box, any spot of the picture takes the item: its middle is always in view.
        var spot = section.AnswerW > 0 ? CanvasPoint(picture, new Vector2(section.AnswerX, section.AnswerY)) : screen.Picture.Node.Centre;
        return (item ?? items.ElementAtOrDefault(random.Next(Math.Max(items.Count, 1))))?.Point is { } from
            ? (from, spot)
            : null;
    }

    /// <summary>The canvas point of a pixel of the picture, counted from its top left.</summary>
    private static Vector2 CanvasPoint(Node picture, Vector2 pixel)
    {
        var (place, size) = (picture.Get<Image>().PictureBounds, picture.GetAbove<StagePicture>()!.PixelSize);
        return picture.ToCanvas(place.Min + (place.Size * (pixel with { Y = size.Y - pixel.Y }) / size));
    }

    private Vector2? Clue(List<Target> targets, Vector2 pixel)
    {
        if (targets.Find(target => target.Node.Name == "StageImage")?.Node is not { } picture)
        {
            return null;
        }

        var clue = CanvasPoint(picture, pixel);
        var isMarked = Vector2.Distance(picture["marker"].Centre, clue) < 1;
        return isMarked && game.CanTap("AnswerButton") ? game["AnswerButton"].Centre : clue;
    }
}
