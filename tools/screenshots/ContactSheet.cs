using Riddlebox.Framework;

namespace Riddlebox.Screenshots;

/// <summary>Every screen, card and dialog of a build as play reaches it, in one picture.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const float FaintAlpha = 0.2f;
    private const string YesNoBox = "YesNoBox";

    /// <summary>The steps after which a card that goes by on its own has faded in.</summary>
    private const int StepsToAppear = Scene.StepsPerSecond * 5 / 4;

    /// <summary>Also prints which of the build's screens and dialogs play never reached.</summary>
    public static void Write(Build build, string folder)
    {
        using var game = Player.Start(build);
        var tour = new Tour(game);
        var firstSights = WatchFirstSights(game);
        var shots = new List<Shot>();
        var pictured = new HashSet<string>();
        foreach (var front in tour.Stops().Where(front => !HasFadedOut(front)))
        {
            // A screen is worth another shot when it shows a part that it has not shown before.
            var news = front.Subtree().Where(part => part.IsShown).Count(part => pictured.Add(KindOf(part)));
            if (news > 0 || (IsPrompt(front) && pictured.Add(Wording(front))))
            {
                shots.Add(Shot.Of(game, front.Name));
            }
        }

        shots.AddRange([.. firstSights.Where(sight => !shots.Exists(shot => shot.Caption == sight.Caption))]);
        var path = Path.Combine(folder, $"{build.Name}.png");
        Collage.Save(path, [.. shots.GroupBy(shot => shot.Caption).SelectMany(screen => screen)], Columns);
        var gaps = tour.Unseen.Count == 0 ? "" : $"; never reached: {string.Join(", ", tour.Unseen)}";
        Console.WriteLine($"{path}: {shots.Count} shots{gaps}");
    }

    /// <summary>Collects a shot of all that stays in front for a while, even if it has gone by the next stop.</summary>
    private static List<Shot> WatchFirstSights(Player game)
    {
        var sights = new List<Shot>();
        var (name, steps) = ("", 0);
        game.Stepped += () =>
        {
            var front = Tour.FrontOf(game).Name;
            (name, steps) = (front, front == name ? steps + 1 : 0);
            if (steps == StepsToAppear && !sights.Exists(sight => sight.Caption == name))
            {
                sights.Add(Shot.Of(game, name));
            }
        };
        return sights;
    }

    /// <summary>One yes-or-no box asks many things, such as the offer to open a locked stage: each is worth a shot.</summary>
    private static bool IsPrompt(Node front) => front is { Name: YesNoBox, Parent.Name: CanvasLayer.Prompts };

    private static string Wording(Node front) => string.Join('|', front.All<Label>().Select(label => label.Text));

    private static bool HasFadedOut(Node card) => card.Children.All(part => part.Alpha < FaintAlpha);

    /// <summary>Rows, tiles and stars differ only in their numbers.</summary>
    private static string KindOf(Node part) => string.Concat(part.Path.Where(letter => !char.IsDigit(letter)));
}
