using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Shindan;
using Riddlebox.Modes.Story;

namespace Riddlebox.Testing;

/// <summary>Watches the screens to learn which sections the player has earned, and holds the records to that.</summary>
public sealed class Witness
{
    private readonly Player _game;
    private readonly HashSet<(int Stage, int Section)> _earned = [];
    private HashSet<(int Stage, int Section)> _recorded = [];
    private int _prizes;
    private LayerBase? _screen;
    private (int Stage, int Section)? _asked;
    private bool _sawPartResult;
    private Dictionary<string, int> _datingRecords = [];

    public Witness(Player game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    /// <summary>How many questions have been answered rightly, the same ones over again included.</summary>
    public int Solved { get; private set; }

    /// <summary>The records show the last section of the last stage as solved.</summary>
    /// <remarks>
    /// A dating game has no last section: its partners are played in any order, so a part's result is its end. So are a
    /// personality test's readings.
    /// </remarks>
    public bool HasSeenTheEnd =>
        _sawPartResult || _recorded.Contains((Game.Stages.Count - 1, Game.Stages[^1].Section.Count - 1));

    private GameManager Game => _game.Game;

    /// <summary>Fails if a section is recorded that was never earned, or one that was recorded no longer is.</summary>
    public void CheckRecords()
    {
        var recorded = Game.Stages.Index()
            .SelectMany(stage => stage.Item.Section.Select((_, section) => (stage.Index, section)))
            .Where(IsRecorded).ToHashSet();
        Refute(recorded.Except(_earned), "Recorded without having been played");
        Refute(_recorded.Except(recorded), "Lost from the records");
        if (Game.GetAcquiredItemCount() < _prizes)
        {
            throw _game.Failure("A prize was lost.");
        }

        (_recorded, _prizes) = (recorded, Game.GetAcquiredItemCount());
        CheckDatingRecords();
    }

    /// <summary>A dating game's hearts, passed parts and high scores only ever grow; its keys are spent.</summary>
    private void CheckDatingRecords()
    {
        if (_game.Scene.Find<DateManager>() is null && _game.Scene.Find<DateOriginalManager>() is null)
        {
            return;
        }

        var keys = Game.Stages
            .SelectMany(stage => new[] { 1, 2 }.SelectMany(part =>
                new[] { $"date_clear_{stage.StageId}_{part}", $"high_score_{stage.StageId}_{part}" }))
            .Append("heart_count");
        var records = keys.ToDictionary(key => key, _game.Preferences.GetInt);
        Refute(
            records.Where(record => record.Value < _datingRecords.GetValueOrDefault(record.Key))
                .Select(record => $"{record.Key} from {_datingRecords[record.Key]} to {record.Value}"),
            "Dating records fell");
        _datingRecords = records;
    }

    private void Refute<T>(IEnumerable<T> losses, string fault)
    {
        if (losses.Any())
        {
            throw _game.Failure($"{fault}: {string.Join(", ", losses)}.");
        }
    }

    private bool IsRecorded((int Stage, int Section) place) =>
        Game.IsClearedStage(place.Stage, place.Section)
        || Game.GetPlayStageIdAndSectionId(place.Stage, place.Section)
        || Game.GetLevelSaveData(place.Stage).status == StageStatus.Clear
        || Game.GetLevelSaveData(place.Stage).clearLevel > place.Section
        || place.CompareTo((Game.LastCompletedStage, Game.LastCompletedSection)) < 0;

    private void Watch()
    {
        var screen = _game.Get<LayerManager>().Current;
        // In a dating game every confirmed answer counts, since each scores something; so does every answer that a
        // cushion asks about.
        if (screen is ClearScreenBase or MissScreenBase { NextNextLayer: true } or LineNextLayer or DateCushionLayer
            or DateOCushionLayer or CushionScreenBase or ResultGateScreenBase
            || IsClueTapped(screen))
        {
            Earn();
        }
        else if (screen is LinePlayLayer { IsCurrent: true })
        {
            // A chat moves on by itself, a row at each tap, and its rows are earned up to the one reached.
            _asked = (Game.SelectStageNumber, Game.CurrentSection);
        }
        else if (screen is PlayScreenBase { IsCurrent: true })
        {
            // A play screen may follow itself, and until it is left its question stays the same.
            _asked = screen == _screen ? _asked : (Game.SelectStageNumber, Game.CurrentSection);
        }
        else if (screen is not (PlayScreenBase or MissScreenBase or RetryScreenBase))
        {
            _asked = null;
        }

        _sawPartResult |= screen is DateResultLayer or DateOResultLayer or ShindanResultLayer;
        _screen = screen is { IsCurrent: true } ? screen : null;
    }

    /// <summary>Where a dialog stands in for the clear screen, the section is recorded at the tap itself.</summary>
    private bool IsClueTapped(LayerBase? screen) =>
        _game.Get<EtokiManager>().UseResultDialogMode
        && _game.Scene.Input.WasReleased
        && _asked is var (stage, section)
        && screen?.Node.Find("Frame")?.GetOrNone<StagePicture>() is { IsMarked: true } picture
        && Game.Stages.ElementAtOrDefault(stage)?.Section.ElementAtOrDefault(section) is { } question
        && AnswerArea.Of(question).Contains(picture.PixelAt(picture.Image.Node["marker"].Centre));

    private void Earn()
    {
        if (_asked is var (stage, section))
        {
            // The rows of a chat log are no questions, and go with the riddle that follows them, also when the clear
            // comes by way of the retry screen's video.
            var isChat = Game.addMode == AddMode.LINE || _screen is LinePlayLayer
                || _game.Scene.Find<LineManager>() is not null;
            var first = isChat ? 0 : section;
            _earned.UnionWith(Enumerable.Range(first, section - first + 1).Select(row => (stage, row)));
            (_asked, Solved) = (null, Solved + 1);
        }
    }
}
