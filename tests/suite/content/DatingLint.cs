/*
 * Checks the partners of a dating game and yields a sentence for each broken rule. Faults compares
 * the number of partners with the buttons, then FaultsOf looks at one partner and PartFaults at
 * one part of it, and each caller puts the partner or part number in front. Stages without parts
 * are not partners, so the stages of other modes give no faults. The fourChoice flag decides which
 * pictures, numbering and points apply.
 */
using Riddlebox.Data;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

/// <summary>The rules for the partners of the dating games, which their screens count on.</summary>
internal static class DatingLint
{
    /// <summary>The four-choice counter prints each question's number over "/10".</summary>
    private const int FourChoiceQuestions = 10;

    /// <summary>
    /// A part passes at 60 points, so the best scores of a four-choice part must add up to 12,
    /// while a two-choice part needs six questions that can be answered rightly.
    /// </summary>
    private const int FourChoicePointsPerScore = 5;
    private const int TwoChoicePointsPerScore = 10;

    /// <param name="fourChoice">The game answers by four choices, and lists the men first and then the women.</param>
    /// <param name="buttons">The two-choice select screen's partner buttons, one for each partner.</param>
    public static IEnumerable<string> Faults(
        IReadOnlyList<StageData> stages, Resources resources, bool fourChoice, int? buttons = null)
    {
        var partners = stages.Count(stage => stage.Type.Count > 0);
        // No button count, or no partners at all, means there is nothing to compare.
        if (buttons is { } count && partners > 0 && count != partners)
        {
            yield return $"the select screen has {count} partner buttons for {partners} partners.";
        }

        // The index is taken before the filter, so a partner keeps its place in the whole list of
        // stages even when others are skipped.
        foreach (var fault in stages.Index().Where(stage => stage.Item.Type.Count > 0).SelectMany(stage =>
            FaultsOf(stage.Item, stage.Index, resources, fourChoice).Select(fault => $"partner {stage.Index}: {fault}")))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> FaultsOf(StageData stage, int index, Resources resources, bool fourChoice)
    {
        if (stage.Age < 23)
        {
            yield return $"is {stage.Age}, and every partner is an adult of 23 or over.";
        }

        if (stage.Type.Count != 2)
        {
            yield return $"has {stage.Type.Count} parts, not a chat and a date.";
        }

        // The division drops the remainder, so the first PartnersPerGender places give gender 0
        // and the next as many give gender 1.
        if (fourChoice && stage.Gender != index / DateManager.PartnersPerGender)
        {
            yield return $"has gender {stage.Gender}, but stands among gender {index / DateManager.PartnersPerGender}.";
        }

        // The file names pad the id differently: an id of 5 is looked for as 005 in the first name
        // of either list, as 5 for the phone and as 05 for the base picture.
        string[] pictures = fourChoice
            ? [$"illust/character/chara_{stage.CharacterId:000}"]
            :
            [
                $"illust/character/2km_{stage.CharacterId:000}", $"illust/phone/phone_{stage.CharacterId}",
                $"illust/character/base_chara_{stage.CharacterId:00}",
            ];
        foreach (var picture in pictures.Where(picture => !resources.HasPicture(picture)))
        {
            yield return $"{picture} is missing.";
        }

        foreach (var (number, part) in stage.Type.Index().Select(part => (part.Index + 1, part.Item)))
        {
            foreach (var fault in PartFaults(part.Section, fourChoice))
            {
                yield return $"part {number} {fault}";
            }
        }
    }

    private static IEnumerable<string> PartFaults(IReadOnlyList<DateSection> questions, bool fourChoice)
    {
        // The ids must be in order as well as complete: 2 1 3 is a fault too.
        var numbers = questions.Select(question => question.SectionID).ToList();
        if (!numbers.SequenceEqual(Enumerable.Range(1, questions.Count)))
        {
            yield return $"is numbered {string.Join(' ', numbers)}, not 1 to {questions.Count}.";
        }

        if (fourChoice && questions.Count != FourChoiceQuestions)
        {
            yield return $"has {questions.Count} questions, not {FourChoiceQuestions}.";
        }

        // Only a score of 1 counts as right in the two-choice game.
        foreach (var question in questions.Where(question => !fourChoice && (question.Score1st == 1) == (question.Score2nd == 1)))
        {
            yield return $"question {question.SectionID} has {(question.Score1st == 1 ? "two right answers" : "no right answer")}.";
        }

        // This is the most a perfect player can earn: the highest of the four scores of each
        // question, or a fixed sum for each question that has a right answer.
        var best = fourChoice
            ? questions.Sum(question => Enumerable.Range(1, 4).Max(choice => DatingRules.ScoreOf(question, choice)))
                * FourChoicePointsPerScore
            : questions.Count(question => question.Score1st == 1 || question.Score2nd == 1) * TwoChoicePointsPerScore;
        if (best < DatingRules.PassPoints)
        {
            yield return $"can make {best} points at best, short of {DatingRules.PassPoints}.";
        }
    }
}
