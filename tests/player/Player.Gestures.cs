using Riddlebox.Framework;

namespace Riddlebox.Testing;

// What the player's hand does. Everything goes through the real hit test, so a covered or hidden button fails.
public sealed partial class Player
{
    /// <summary>A person looks before tapping, which outlasts a dialog's slide and the pause after its close.</summary>
    private const float ReactionTime = 0.6f;

    private const string StagePicture = "StageImage";

    /// <summary>The frontmost shown node whose path ends with the given one.</summary>
    public Node this[string path] => Matches(path).FirstOrDefault() ?? throw Failure($"Nothing shows at \"{path}\".");

    public bool Shows(string path) => Matches(path).Any();

    /// <summary>Whether a tap on such a node would reach it now.</summary>
    public bool CanTap(string path) => Reachable(path) is not null;

    /// <summary>Every shown node, in drawing order.</summary>
    public IEnumerable<Node> ShownNodes()
    {
        var pending = new Stack<Node>([Scene.Root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children.Reverse().Where(child => child.IsActive))
            {
                pending.Push(child);
            }
        }
    }

    /// <summary>
    /// Waits until a node whose path ends with the given one can be reached, looks, and taps its middle.
    /// </summary>
    public Player Tap(string path)
    {
        WaitUntilReachable(path).Wait(ReactionTime);
        return WaitUntilReachable(path).TapNow(path);
    }

    /// <summary>Taps without waiting for anything, for tests of timing.</summary>
    public Player TapNow(string path) =>
        TapAt((Reachable(path) ?? throw Failure($"\"{path}\" cannot be tapped.")).Centre);

    /// <summary>Taps a canvas point, whatever lies there.</summary>
    public Player TapAt(Vector2 point, float hold = 0)
    {
        Scene.Input.Press(point);
        Step().Wait(hold);
        Scene.Input.Release(point);
        return Step();
    }

    /// <summary>
    /// Waits until play is open, and taps a point of the stage picture, in its pixels from the top left.
    /// </summary>
    public Player TapPicture(float x, float y, float hold = 0) => TapAt(PicturePoint(x, y), hold);

    /// <summary>Waits until play is open, and drags across the stage picture, between two of its pixels.</summary>
    public Player DragPicture(Vector2 from, Vector2 to) => Drag(PicturePoint(from.X, from.Y), PicturePoint(to.X, to.Y));

    /// <summary>Waits until play is open, picks a node up by its middle and lets go over a pixel of the picture.</summary>
    public Player DragOntoPicture(string path, float x, float y, float hold = 0)
    {
        var to = PicturePoint(x, y);
        return Drag(WaitUntilReachable(path)[path].Centre, to, hold: hold);
    }

    /// <summary>Taps the middle of the current section's answer area.</summary>
    public Player TapAnswer() =>
        WaitUntilReachable(StagePicture).TapPicture(Game.Section.AnswerX, Game.Section.AnswerY);

    /// <summary>Taps the picture near a corner, where no answer lies.</summary>
    public Player TapWrong() => TapPicture(16, 16);

    /// <summary>Presses, moves there in even steps, and lets go; after a hold, a list is not flung.</summary>
    public Player Drag(Vector2 from, Vector2 to, int steps = 10, float hold = 0)
    {
        Scene.Input.Press(from);
        Step();
        for (var step = 1; step <= steps; step++)
        {
            Scene.Input.Move(Vector2.Lerp(from, to, (float)step / steps));
            Step();
        }

        Wait(hold);
        Scene.Input.Release(to);
        return Step();
    }

    /// <summary>Moves the pointer to and fro between two canvas points for a while, without a press.</summary>
    public Player Wander(Vector2 from, Vector2 to, float seconds)
    {
        for (var step = 0; step < seconds * Scene.StepsPerSecond; step++)
        {
            var share = (step % Scene.StepsPerSecond) / (float)Scene.StepsPerSecond;
            Scene.Input.Move(Vector2.Lerp(from, to, 1 - Math.Abs((2 * share) - 1)));
            Step();
        }

        return this;
    }

    /// <param name="notches">Positive scrolls up and zooms in.</param>
    public Player Wheel(Vector2 point, float notches)
    {
        Scene.Input.Wheel(point, notches);
        return Step();
    }

    /// <summary>Turns the wheel over a list until the middle of a row can be reached.</summary>
    public Player ScrollTo(string path)
    {
        WaitUntil(() => Shows(path) && !Get<LayerManager>().IsChanging, $"\"{path}\"").Wait(ReactionTime);
        var (row, list) = (this[path], this[path].GetAbove<ScrollView>()!.Node);
        for (var turns = 0; turns < 2000 && !CanTap(path); turns++)
        {
            Wheel(list.Centre, Math.Sign(row.Centre.Y - list.Centre.Y)).Wait(0.2f);
        }

        return this;
    }

    /// <summary>Waits until play is open, and finds a pixel of the stage picture, counted from its top left.</summary>
    private Vector2 PicturePoint(float x, float y)
    {
        WaitUntilReachable(StagePicture).Wait(ReactionTime);
        WaitUntil(
            () => Game.isPlaying
                && CanTap(StagePicture)
                && this[StagePicture].Get<Image>().Picture is { IsEmpty: false },
            "play");
        var image = this[StagePicture].Get<Image>();
        var share = new Vector2(x, image.Picture!.Size.Y - y) / image.Picture.Size;
        return image.Node.ToCanvas(image.PictureBounds.Min + (image.PictureBounds.Size * share));
    }

    private Player WaitUntilReachable(string path) => WaitUntil(
        () => !Get<LayerManager>().IsChanging && CanTap(path), $"\"{path}\" to be within reach");

    private IEnumerable<Node> Matches(string path)
    {
        Scene.MakeCurrent();
        var name = path[(path.LastIndexOf('/') + 1)..];
        return ShownNodes()
            .Where(node => node.Name == name && node.Path.EndsWith($"/{path}", StringComparison.Ordinal))
            .Reverse();
    }

    private Node? Reachable(string path) =>
        Matches(path).FirstOrDefault(node => Scene.Root.NodeAt(node.Centre) is { } hit && node.Subtree().Contains(hit));
}
