/*
 * Plays the builds automatically and captures chosen screens for two picture strips. DefaultGame
 * follows one game through four shots, while FirstSight starts a fresh game for each build and
 * stops at a given layer. Both rely on PlayUntil, which lets a Solver make moves until a condition
 * holds, and Save hands the shots to Collage.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Letters;
using Riddlebox.Modes.Novel;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Modes.Quiz;
using Riddlebox.Modes.Shindan;
using Riddlebox.Modes.Story;
using Riddlebox.Modes.Tools;

namespace Riddlebox.Screenshots;

/// <summary>The two strips of screens that the README shows.</summary>
internal static class ReadmeStrips
{
    /// <summary>
    /// A cap on the moves of one search, so that a screen that can't be reached ends in an
    /// exception and not an endless loop.
    /// </summary>
    private const int MostMoves = 2000;
    private const float TimeBetweenMoves = 0.8f;
    private const float TimeToRead = 3;

    public static void Write(string folder)
    {
        Save(Path.Combine(folder, "picture.png"), [.. DefaultGame()]);
        Save(
            Path.Combine(folder, "builds.png"),
            [
                FirstSight<MojiireLayer>(Builds.Letters, moves: 1),
                FirstSight<NovelQuizLayer>(Builds.Novel),
                FirstSight<ChatPlayLayer>(Builds.PictureChat, moves: 4),
                FirstSight<GachaPlayLayer>(Builds.PictureCapsule),
                FirstSight<ListLayer>(Builds.Classic, by: "Header/btn_list"),
                FirstSight<QuizPlayLayer>(Builds.Quiz, moves: 1),
                FirstSight<NitakuPlayLayer>(Builds.TwoChoice, moves: 1),
                FirstSight<LinePlayLayer>(Builds.Chat, moves: 6),
                FirstSight<DateStageSelectLayer>(Builds.Dating),
                FirstSight<DatePlayLayer>(Builds.Dating, moves: 1),
                FirstSight<ToolPlayLayer>(Builds.Tool, moves: 2),
                FirstSight<ShindanPlayLayer>(Builds.Personality, moves: 1),
            ],
            columns: 6);
    }

    private static void Save(string path, IReadOnlyList<Shot> shots, int? columns = null)
    {
        // Without a column count the shots form a single row.
        Collage.Save(path, shots, columns ?? shots.Count);
        Console.WriteLine(path);
    }

    /// <summary>The riddle is from the third case, so that a reader still has the first two to solve.</summary>
    private static IEnumerable<Shot> DefaultGame()
    {
        // Stages count from zero here, so 2 is the third case.
        const int Case = 2;
        using var game = Player.Start(Builds.Picture);
        yield return Shot.Of(game.WaitUntil(() => game.Game.LoadDone).Wait(TimeToRead));

        PlayUntil(game, () => game.Game.SelectStageNumber == Case && game.CanTap("StageImage"));
        // Captured now because solving leaves this screen, but handed out later: the strip runs
        // opening screen, stage list, riddle, answer, while play meets the list last.
        var riddle = Shot.Of(game.Wait(TimeToRead));
        game.Solve().WaitFor<EtokiClearLayer>().Tap("btn_next").WaitFor<EtokiNextLayer>();
        var answer = Shot.Of(game.Wait(TimeToRead));
        yield return Shot.Of(game.Tap("btn_list").WaitFor<EtokiStageSelectLayer>().Wait(TimeToRead));
        yield return riddle;
        yield return answer;
    }

    /// <param name="moves">How far to play on once the screen shows.</param>
    /// <param name="by">The button that opens the screen, if it lies off the way.</param>
    private static Shot FirstSight<T>(Build build, int moves = 0, string? by = null)
        where T : LayerBase
    {
        using var game = Player.Start(build);
        if (by is not null)
        {
            // The solver wouldn't open this screen on its way, so play goes on only until the
            // button can be tapped.
            PlayUntil(game, () => game.CanTap(by));
            game.Tap(by);
        }

        // The countdown runs only while the wanted layer is in front, because && skips it
        // otherwise. With moves: 1 the first sight compares 1 with 0 and fails, one more move is
        // made, and the next sight compares 0 with 0 and stops. The condition must therefore be
        // tested just once per move.
        PlayUntil(game, () => Tour.FrontOf(game).GetOrNone<T>() is not null && moves-- == 0);
        return Shot.Of(game.Wait(TimeToRead), build.Name);
    }

    private static void PlayUntil(Player game, Func<bool> condition)
    {
        // The fixed seed gives the solver the same random numbers on each run, which helps the
        // strips to come out alike.
        var solver = new Solver(game, new Random(1));
        for (var moves = 0; moves < MostMoves; moves++)
        {
            // The condition is tested only after the network and any layer change have settled, or
            // a shot could catch a screen halfway through its transition.
            game.Wait(TimeBetweenMoves).WaitForNetwork().WaitUntil(() => !game.Get<LayerManager>().IsChanging);
            if (condition())
            {
                return;
            }

            solver.Move();
        }

        throw new PlayException($"Play never came to the screen to picture, and ended on {game.Screen}.");
    }
}
