namespace Riddlebox.Data;

/// <summary>The root of the remote document: all stage content and every remote switch.</summary>
public sealed class RemoteData(JsonFields json)
{
    public IReadOnlyList<StageData> Data { get; } = json.ReadList("data", row => new StageData(row));
    public IReadOnlyList<StageData>? Data_a { get; } = json.ReadListOrNull("data_android", row => new StageData(row));
    public IReadOnlyList<Prologue> Prologue { get; } = json.ReadList("prologue", row => new Prologue(row));
    public IReadOnlyList<GachaData> GachaData { get; } = json.ReadList("gacha", row => new GachaData(row));
    public IReadOnlyList<ID> id { get; } = json.ReadList("id", row => new ID(row));
    public IReadOnlyList<GameData> dummy { get; } = json.ReadList("dummy", row => new GameData(row));
    public Status Status { get; } = new(json.ReadRecord("status"));
    public Status StatusAndroid { get; } = new(json.ReadRecord("status_android"));
    public IReadOnlyList<Trap> Trap { get; } = json.ReadList("trap", row => new Trap(row));
    public IReadOnlyList<Trap> TrapAndroid { get; } = json.ReadList("trap_android", row => new Trap(row));
    public IReadOnlyList<QuizResult> QuizResult { get; } = json.ReadList("rating_result", row => new QuizResult(row));

    /// <summary>The stages to play: the Android ones whenever the document has that key.</summary>
    public IReadOnlyList<StageData> Stages => Data_a ?? Data;
}
