using Riddlebox.Data;
using Riddlebox.Modes.Shindan;

namespace Riddlebox.Tests;

/// <summary>The rules for the personality tests: every reading can be reached, and every picture is there.</summary>
internal static class PersonalityLint
{
    /// <param name="asked">How many of a test's questions are asked.</param>
    /// <param name="profile">The build lists the tests in a profile, with a picture for each.</param>
    public static IEnumerable<string> Faults(
        IReadOnlyList<StageData> stages, Resources resources, int asked, bool profile)
    {
        foreach (var (index, stage) in stages.Index().Where(stage => stage.Item.ShindanSection.Count > 0))
        {
            var questions = stage.ShindanSection.Take(asked).ToList();
            foreach (var (number, question) in questions.Index())
            {
                if (question.ShindanChoiceAnswer.Count is < 2 or > ShindanQuestionScreenBase.Choices)
                {
                    yield return $"test {index}, question {number + 1}: has {question.ShindanChoiceAnswer.Count} answers.";
                }
            }

            var scores = questions.Aggregate(
                new HashSet<int> { 0 },
                (sums, question) => [.. sums.SelectMany(sum => question.ShindanChoiceAnswer
                    .Take(ShindanQuestionScreenBase.Choices).Select(choice => sum + choice.Score))]);
            foreach (var reading in Enumerable.Range(1, 3))
            {
                if (!scores.Any(score => ShindanReading.NumberFor(stage, score) == reading))
                {
                    yield return $"test {index}: no answers lead to reading {reading}.";
                }

                if (string.IsNullOrEmpty(ShindanReading.Of(stage, reading).Title))
                {
                    yield return $"test {index}: reading {reading} has no title.";
                }
            }

            if (profile && !resources.HasPicture($"illust/profile/{index + 1}"))
            {
                yield return $"test {index}: illust/profile/{index + 1} is missing.";
            }
        }
    }
}
