/*
 * Builds the JSON documents of the two dating builds in memory, checks them, and only then writes
 * them with the shared list of people. Write drives it all: Document makes a stage for each
 * person, Pick chooses the questions, and a delegate for the four-answer or two-answer form turns
 * each question into a section, which Part numbers. The choices come from seeds made of the
 * person's id, the part and the question index, so the same input gives the same files. A broken
 * rule or a missing picture throws before the first file is saved.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Riddlebox.Portraits;

/// <summary>
/// Composes the two dating builds' documents from the cast and the question pools, the same way every time: each
/// partner gets ten chat and ten date questions from the pool of their personality, with the replies in an order of
/// their own. The people themselves are written once, to shared/people.json, and both builds include them.
/// </summary>
internal static class DatingDocuments
{
    /// <summary>
    /// Used both to pick the questions and to check them. Part's numbering leaves two digits for
    /// the question, so more than 99 would run into the next part's ids.
    /// </summary>
    public const int QuestionsPerPart = 10;

    /// <summary>The points a part must reach for its reward: the four-answer build counts 5 a point, the other 10.</summary>
    public const int PassingPoints = 60;

    /// <summary>
    /// Both scales give 100 points for a perfect part: 10 questions * 2 * 5 here, 10 * 1 * 10 for
    /// two answers. A pass at 60 therefore takes a score of 12 out of 20, or 6 right replies out of
    /// 10.
    /// </summary>
    private const int FourAnswerPointsPerScore = 5;
    private const int TwoAnswerPointsPerScore = 10;
    /// <summary>
    /// The part numbers are written as the type, go into the analytics ids and feed the seeds, so
    /// changing one also changes which questions and orders come out.
    /// </summary>
    private const int ChatPart = 1;
    private const int DatePart = 2;

    /// <summary>The first page of the four-answer select screen: three partners of each gender start open.</summary>
    private const int OpenPerGender = 3;

    private const int Indent = 2;

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Where each kind of person likes to go: the chat happens in the first place, the date in the second.</summary>
    private static readonly Dictionary<string, (Place Chat, Place Date)[]> Places = new()
    {
        [Cast.Cheerful] = [(Place.Market, Place.Cafe), (Place.Cafe, Place.Market)],
        [Cast.Thoughtful] = [(Place.Bookshop, Place.Gallery), (Place.Gallery, Place.Bookshop)],
        [Cast.Adventurous] = [(Place.Hilltop, Place.Seaside), (Place.Seaside, Place.Hilltop)],
        [Cast.Gentle] = [(Place.Park, Place.Greenhouse), (Place.Greenhouse, Place.Park)],
        [Cast.Witty] = [(Place.Cafe, Place.Park), (Place.Gallery, Place.Market)],
    };

    public static void Write(string content)
    {
        // Reads each personality's pool once; every person of that personality then draws from the
        // same one.
        var pools = Cast.Personalities.ToDictionary(name => name, QuestionPool.Read);
        var folder = Path.Combine(content, "documents");
        // The records lie in the order of the cast, and Document points at them by Id - 1. The ids
        // must therefore run 1, 2, 3 and so on in that order, or a stage would include someone
        // else.
        var people = new JsonArray([.. Cast.Everyone.Select(PersonRecord)]);
        var fourAnswers = Document(Cast.Everyone, pools, FourAnswerPart, person =>
            Cast.Everyone.Where(other => other.Gender == person.Gender).Take(OpenPerGender).Contains(person));
        // The smaller cast starts with one open partner of each gender, the first one listed.
        var twoAnswers = Document(Cast.Duo, pools, TwoAnswerPart, person =>
            Cast.Duo.First(other => other.Gender == person.Gender) == person);

        // All checks stand before the first Save, so a document that breaks a rule leaves the
        // existing files untouched.
        Check(fourAnswers, Cast.Everyone, FourAnswerPointsPerScore, answers: 4);
        Check(twoAnswers, Cast.Duo, TwoAnswerPointsPerScore, answers: 2);
        CheckPictures(fourAnswers, Cast.Everyone, content, person => [$"illust/character/{PortraitFiles.CardName(person)}"]);
        CheckPictures(twoAnswers, Cast.Duo, content, person =>
        [
            $"illust/character/{PortraitFiles.FigureName(person)}",
            $"illust/character/{PortraitFiles.BadgeName(person)}",
            $"illust/phone/{PortraitFiles.PhoneName(person)}",
        ]);
        Save(Path.Combine(folder, "shared", "people.json"), people);
        Save(Path.Combine(folder, "dating.json"), fourAnswers);
        Save(Path.Combine(folder, "dating-duo.json"), twoAnswers);
    }

    private static JsonObject PersonRecord(Person person) => new()
    {
        ["charaId"] = person.Id,
        ["name"] = person.Name,
        ["age"] = person.Age,
        ["gender"] = (int)person.Gender,
        ["job"] = person.Job,
        ["personality"] = person.Personality,
        ["profile"] = person.Profile,
    };

    /// <summary>
    /// Makes one stage for each person, in the order of the cast. The section delegate gets the
    /// person, the part, the place, the question and its index from 0, and returns the body without
    /// its numbers, which Part adds.
    /// </summary>
    private static JsonObject Document(
        IReadOnlyList<Person> cast,
        Dictionary<string, QuestionPool> pools,
        Func<Person, int, Place, Question, int, JsonObject> section,
        Func<Person, bool> startsOpen)
    {
        var stages = new JsonArray();
        foreach (var (person, position) in cast.Select((person, position) => (person, position)))
        {
            var pool = pools[person.Personality];
            var places = Places[person.Personality];
            // The id picks one of the personality's pairs of places: with two pairs, id 3 gives 3
            // % 2 = 1, the second pair, and id 4 gives the first.
            var (chatPlace, datePlace) = places[person.Id % places.Length];
            // The stage number follows the place in this cast while the include follows the
            // person's id, so one person can have different stage numbers in the two builds.
            var stageId = position + 1;
            stages.Add(new JsonObject
            {
                ["$include"] = $"shared/people#/{person.Id - 1}",
                ["stageId"] = stageId,
                ["first_open"] = startsOpen(person) ? 1 : 0,
                ["type"] = new JsonArray(
                    Part(stageId, ChatPart, Pick(pool.Chat, person, ChatPart)
                        .Select((question, index) => section(person, ChatPart, chatPlace, question, index))),
                    Part(stageId, DatePart, Pick(pool.Date, person, DatePart)
                        .Select((question, index) => section(person, DatePart, datePlace, question, index)))),
            });
        }

        return new JsonObject
        {
            ["status"] = new JsonObject { ["$include"] = "shared/status" },
            ["status_android"] = new JsonObject { ["$include"] = "shared/status" },
            ["data"] = stages,
        };
    }

    /// <summary>
    /// Numbers the sections from 1 and wraps them as one part of a stage.
    /// </summary>
    private static JsonObject Part(int stageId, int part, IEnumerable<JsonObject> sections)
    {
        var list = new JsonArray();
        foreach (var (body, index) in sections.Select((body, index) => (body, index)))
        {
            // The numbers go in first so that they lead the line, and sectionId is also the key by
            // which Format recognises a question.
            var section = new JsonObject
            {
                ["sectionId"] = index + 1,
                ["analytics_id"] = (stageId * 1000) + (part * 100) + index + 1,
            };
            // ToList takes a copy, because the loop removes members from the object it walks
            // through.
            foreach (var (key, value) in body.ToList())
            {
                // A JSON node can have only one parent, so it must leave the body before the
                // section takes it; assigning it while still owned would throw.
                body.Remove(key);
                section[key] = value;
            }

            list.Add(section);
        }

        // The part's own id is shorter: stage 3, part 2 gives 32.
        return new JsonObject { ["type"] = part, ["analyticsId"] = (stageId * 10) + part, ["section"] = list };
    }

    /// <summary>Four replies scored 2, 1, 0 and 0, in an order of the partner's own.</summary>
    private static JsonObject FourAnswerPart(Person person, int part, Place place, Question question, int index)
    {
        (string Text, int Score)[] replies =
            [(question.Best, 2), (question.Fine, 1), (question.Miss1, 0), (question.Miss2, 0)];
        // Text and score are shuffled as pairs, so they cannot come apart. The seed sets each
        // question apart: index 4 of the date gives 2 * 100 + 4 = 204. The last number differs
        // from those in TwoAnswerPart and Pick, so the three draws have separate seeds.
        var order = Stable.Shuffled(replies, Stable.Seed(person.Id, (part * 100) + index, 41));
        var section = Section(place, question);
        for (var n = 0; n < order.Count; n++)
        {
            section[$"text_answer_{n + 1}"] = order[n].Text;
        }

        // A second loop, so that the four texts stand together in the file, followed by the four
        // scores.
        for (var n = 0; n < order.Count; n++)
        {
            section[$"score{n + 1}"] = order[n].Score;
        }

        return section;
    }

    /// <summary>The best reply, scored 1, against one of the misses, on either side.</summary>
    private static JsonObject TwoAnswerPart(Person person, int part, Place place, Question question, int index)
    {
        var seed = Stable.Seed(person.Id, (part * 100) + index, 73);
        // One seed makes two choices: its parity picks the miss, and the parity of its half picks
        // the side. Seed 6 gives Miss1, and as 6 / 2 = 3 is odd, the best reply goes second.
        var miss = seed % 2 == 0 ? question.Miss1 : question.Miss2;
        var rightFirst = (seed / 2) % 2 == 0;
        var section = Section(place, question);
        section["text_answer_1"] = rightFirst ? question.Best : miss;
        section["text_answer_2"] = rightFirst ? miss : question.Best;
        section["score1"] = rightFirst ? 1 : 0;
        section["score2"] = rightFirst ? 0 : 1;
        return section;
    }

    /// <summary>
    /// The part of a section that both builds share. A question without {place} keeps its text
    /// unchanged.
    /// </summary>
    private static JsonObject Section(Place place, Question question) => new()
    {
        ["bg"] = place.Picture + ".png",
        ["text_question"] = question.Text.Replace("{place}", place.Phrase, StringComparison.Ordinal),
    };

    /// <summary>Ten of the pool's questions, kept in the pool's order so that a part tells a little story.</summary>
    private static List<Question> Pick(IReadOnlyList<Question> pool, Person person, int part)
    {
        // Take would quietly return fewer questions from a short pool, so this stops the run and
        // names the pool.
        if (pool.Count < QuestionsPerPart)
        {
            throw new InvalidDataException($"The {person.Personality} pool needs {QuestionsPerPart} questions a part.");
        }

        // Shuffles the indexes, not the questions, so that the chosen ones can be sorted back: a
        // draw of 7, 2, 11 becomes 2, 7, 11. A pool of exactly ten gives everyone the same list.
        var chosen = Stable.Shuffled(Enumerable.Range(0, pool.Count).ToArray(), Stable.Seed(person.Id, part, 17))
            .Take(QuestionsPerPart)
            .Order();
        return [.. chosen.Select(index => pool[index])];
    }

    /// <summary>Refuses to write a document that breaks what the builds promise.</summary>
    private static void Check(JsonObject document, IReadOnlyList<Person> cast, int pointsPerScore, int answers)
    {
        var stages = document["data"]!.AsArray();
        // Zip pairs stages and people by position, which fits because Document adds one stage for
        // each person in the same order.
        foreach (var (stage, person) in stages.Zip(cast))
        {
            Require(person.Age >= Cast.YoungestAge, $"{person.Name} is under {Cast.YoungestAge}.");
            var parts = stage!["type"]!.AsArray();
            Require(parts.Count == 2, $"{person.Name} needs a chat and a date.");
            foreach (var part in parts)
            {
                var sections = part!["section"]!.AsArray();
                Require(sections.Count == QuestionsPerPart, $"{person.Name} needs {QuestionsPerPart} questions.");
                var best = 0;
                foreach (var (section, index) in sections.Select((section, index) => (section!, index)))
                {
                    Require((int)section["sectionId"]! == index + 1, $"{person.Name}'s questions are misnumbered.");
                    var scores = Enumerable.Range(1, answers).Select(n => (int)section[$"score{n}"]!).ToList();
                    var texts = Enumerable.Range(1, answers).Select(n => (string)section[$"text_answer_{n}"]!).ToList();
                    // The highest score may occur only once: 2, 1, 0, 0 passes, while 2, 2, 0, 0
                    // would leave two best replies.
                    Require(scores.Count(score => score == scores.Max()) == 1, $"{section["text_question"]} has no one best reply.");
                    Require(texts.Distinct().Count() == answers, $"{section["text_question"]} repeats a reply.");
                    best += scores.Max();
                }

                // Adds up the best reply to each question. With the scores composed above this
                // comes to 100 points in either build, so it fails only if scores, question count
                // or points change.
                Require(best * pointsPerScore >= PassingPoints, $"{person.Name} cannot reach {PassingPoints} points.");
            }
        }
    }

    /// <summary>Refuses a document that names a background or a portrait that is not in the content folder.</summary>
    private static void CheckPictures(
        JsonObject document, IReadOnlyList<Person> cast, string content, Func<Person, string[]> portraits)
    {
        // The documents name backgrounds as .png, but the content folder is searched for an .svg
        // of the same name, so the extension is cut off here and the other one is added below.
        var backgrounds = document["data"]!.AsArray()
            .SelectMany(stage => stage!["type"]!.AsArray())
            .SelectMany(part => part!["section"]!.AsArray())
            .Select(section => "illust/stage/" + Path.GetFileNameWithoutExtension((string)section!["bg"]!));
        // Many sections share a background, so Distinct looks for each picture once.
        foreach (var picture in backgrounds.Concat(cast.SelectMany(portraits)).Distinct())
        {
            Require(File.Exists(Path.Combine(content, picture + ".svg")), $"There is no picture {picture}.");
        }
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }

    /// <summary>
    /// Creates the folder if needed and replaces an existing file. The text ends with one line
    /// break.
    /// </summary>
    private static void Save(string file, JsonNode node)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Format(node, 0) + "\n");
    }

    /// <summary>Indented JSON with each question on one line, which keeps a thousand questions readable.</summary>
    private static string Format(JsonNode? node, int depth)
    {
        // Calls itself for each member or element, one level deeper. The order of the cases
        // matters: a question must be caught before the general object case, which would spread it
        // over several lines. Empty objects and arrays fall through to the last case as {} and [],
        // and a missing node becomes null.
        var inner = new string(' ', (depth + 1) * Indent);
        var outer = new string(' ', depth * Indent);
        return node switch
        {
            JsonObject question when question.ContainsKey("sectionId") => question.ToJsonString(Compact),
            JsonObject { Count: > 0 } members =>
                $"{{\n{string.Join(",\n", members.Select(member =>
                    $"{inner}{JsonValue.Create(member.Key).ToJsonString(Compact)}: {Format(member.Value, depth + 1)}"))}\n{outer}}}",
            JsonArray { Count: > 0 } elements =>
                $"[\n{string.Join(",\n", elements.Select(element => inner + Format(element, depth + 1)))}\n{outer}]",
            _ => node?.ToJsonString(Compact) ?? "null",
        };
    }
}
