using System.Text.Json;

namespace Riddlebox.Framework;

/// <summary>Reads the save file once, and writes it when the game goes to the background or is torn down.</summary>
public sealed class SaveManager : SceneSingleton<SaveManager>
{
    public const string FileName = "save.json";
    public const string BackupFileName = "save_backup.json";

    private readonly List<ISaveable> _saveables = [];
    private JsonElement? _loadedSave;

    public string SaveFilePath => Scene.Files.PathOf(FileName);

    public string SaveBackupFilePath => Scene.Files.PathOf(BackupFileName);

    public void Register(ISaveable part) => _saveables.Add(part);

    /// <summary>The part's member of the file, if it has one.</summary>
    public JsonElement? LoadSave(ISaveable part)
    {
        if (_loadedSave is null && Scene.Files.Exists(FileName))
        {
            _loadedSave = Read(FileName) ?? RestoreBackup();
        }

        return _loadedSave?.Member(part.SaveId) is { ValueKind: JsonValueKind.Object } member ? member : null;
    }

    public void Save()
    {
        var file = new SaveMap();
        foreach (var part in _saveables)
        {
            if ((part.Save() ?? (object?)LoadSave(part)) is { } member)
            {
                file.Add(part.SaveId, member);
            }
        }

        Log.Info(SaveFilePath);
        var text = Utilities.ConvertToJsonString(file);
        Scene.Files.WriteText(FileName, text);
        Scene.Files.WriteText(BackupFileName, text);
    }

    protected override void OnStarted()
    {
        Log.Info($"Save file path: {SaveFilePath}");
        Log.Info($"Save Backup file path: {SaveBackupFilePath}");
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            Save();
        }
    }

    protected override void OnDestroyed() => Save();

    private JsonElement? RestoreBackup()
    {
        var backup = Scene.Files.Exists(BackupFileName) ? Read(BackupFileName) : null;
        if (backup is { } restored)
        {
            // The damaged file is gone, and a start that found no save file would begin afresh.
            Scene.Files.WriteText(FileName, restored.GetRawText());
        }

        return backup;
    }

    /// <summary>Parses a save file, or sets it aside if it is damaged.</summary>
    private JsonElement? Read(string name)
    {
        try
        {
            if (JsonElement.Parse(Scene.Files.ReadText(name) ?? "") is { ValueKind: JsonValueKind.Object } root)
            {
                return root;
            }
        }
        catch (JsonException exception)
        {
            Log.Info($"{name} does not parse: {exception.Message}");
        }

        Scene.Files.SetAside(name);
        return null;
    }
}
