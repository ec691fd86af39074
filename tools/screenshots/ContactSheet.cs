namespace Riddlebox.Screenshots;

/// <summary>Every screen, card and dialog of a build as play reaches it, in one picture.</summary>
internal static class ContactSheet
{
    private const int Columns = 8;

    /// <summary>Also prints which of the build's screens and dialogs play never reached.</summary>
    public static void Write(Build build, string folder)
    {
        using var game = Player.Start(build);
        var tour = new Tour(game);
        var shots = new List<Shot>();
        var pictured = new HashSet<string>();
        foreach (var front in tour.Stops())
        {
            // A screen is worth another shot when it shows a part that it has not shown before.
            var news = front.Subtree().Where(part => part.IsShown).Count(part => pictured.Add(KindOf(part)));
            if (news > 0)
            {
                shots.Add(Shot.Of(game, front.Name));
            }
        }

        var path = Path.Combine(folder, $"{build.Name}.png");
        Collage.Save(path, [.. shots.GroupBy(shot => shot.Caption).SelectMany(screen => screen)], Columns);
        var gaps = tour.Unseen.Count == 0 ? "" : $"; never reached: {string.Join(", ", tour.Unseen)}";
        Console.WriteLine($"{path}: {shots.Count} shots{gaps}");
    }

    /// <summary>Rows, tiles and stars differ only in their numbers.</summary>
    private static string KindOf(Node part) => string.Concat(part.Path.Where(letter => !char.IsDigit(letter)));
}
