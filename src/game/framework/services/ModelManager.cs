namespace Riddlebox.Framework;

/// <summary>What the game asks of its device: flicks, the system's prompts, and a screenshot.</summary>
public sealed class ModelManager : SceneSingleton<ModelManager>
{
    /// <summary>Gestures that start above this height belong to the toolbar.</summary>
    private const float HighestFlickStart = 1150;
    private const float ShortestFlick = 30;

    private readonly Dictionary<FlickDirection, Action> _gestureCallbacks = [];

    /// <summary>Where the press began, if it may become a flick.</summary>
    private Vector2? _touchStartPos;

    /// <summary>Flicks are looked for only while this is set.</summary>
    public bool IsFlick { get; set; }

    /// <summary>The last gesture: "right", "left", "up", "down", "touch", or empty for none.</summary>
    public string Direction { get; private set; } = "";

    /// <summary>A direction that has a callback already keeps it.</summary>
    public void AddGestureCallback(FlickDirection direction, Action callback) =>
        _gestureCallbacks.TryAdd(direction, callback);

    public void RemoveGetstureCallback(FlickDirection direction) => _gestureCallbacks.Remove(direction);

    public void UpdateTask()
    {
        if (IsFlick && !LayerManager.Instance.IsChanging)
        {
            Flick();
        }
        else
        {
            _touchStartPos = null;
        }
    }

    /// <summary>Asks whether to watch a video in order to open the next stage.</summary>
    public void ShowNativeSelectDialog(Action? submitedCallback, Action? denyCallback) =>
        Prompts.Instance.Ask("動画を再生すると次のステージを開放できます。動画をみますか?", submitedCallback, denyCallback);

    public void ShowNativeSubmitDialog(string message) => Prompts.Instance.Tell(message);

    /// <summary>Shows the game's own review request.</summary>
    public void ShowReview()
    {
        var text = EditorSettingData.Current.REVIEW_DEFAULT_TEXT;
        UIManager.Instance.GetDialog<ReviewDialog>().SetDefaultEvent(text, false);
        UIManager.Instance.ShowDialog(nameof(ReviewDialog));
    }

    /// <summary>Shows the system's review request. What the player chooses is not reported.</summary>
    public void ShowDeviceReview() => Prompts.Instance.AskForReview(Links.OpenStorePage);

    /// <summary>Writes what the canvas shows now to the file that sharing refers to.</summary>
    public void ScreenShot()
    {
        Scene.Files.Delete(ShareManager.ScreenshotFile);
        Scene.Files.Write(ShareManager.ScreenshotFile, Scene.CapturePng());
    }

    private static string GetDirection(Vector2 start, Vector2 end)
    {
        var (move, reach) = (end - start, Vector2.Abs(end - start));
        return start.Y > HighestFlickStart ? ""
            : reach.X == reach.Y ? "touch"
            : Math.Max(reach.X, reach.Y) <= ShortestFlick ? ""
            : reach.X > reach.Y ? (move.X > 0 ? "right" : "left")
            : move.Y > 0 ? "up" : "down";
    }

    private void Flick()
    {
        if (Scene.Input.WasPressed)
        {
            _touchStartPos = Scene.Input.ScreenPosition;
        }
        else if (Scene.Input.WasReleased && _touchStartPos is { } start)
        {
            Direction = GetDirection(start, Scene.Input.ScreenPosition);
            if (Direction is "right" or "left")
            {
                var flick = Direction == "right" ? FlickDirection.Right : FlickDirection.Left;
                _gestureCallbacks.GetValueOrDefault(flick)?.Invoke();
            }
        }
    }
}
