using System.Text.Json;

namespace Riddlebox.Framework;

/// <summary>Reads the save file once. It is written at the latest on going to the background or quitting.</summary>
public sealed class SaveManager : SceneSingleton<SaveManager>
{
    public const string FileName = "save.json";
    public const string BackupFileName = "save_backup.json";

    private readonly List<ISaveable> _saveables = [];
    private JsonElement? _loadedSave;

    /// <summary>A file that may hold the progress could not be read, so this run must not write over it.</summary>
    private bool _isOutOfReach;

    public string SaveFilePath => Scene.Files.PathOf(FileName);

    public string SaveBackupFilePath => Scene.Files.PathOf(BackupFileName);

    public void Register(ISaveable part) => _saveables.Add(part);

    /// <summary>The part's member of the file, if it has one.</summary>
    public JsonElement? LoadSave(ISaveable part)
    {
        if (_loadedSave is null)
        {
            _loadedSave = Load();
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

        if (_isOutOfReach)
        {
            Log.Warning($"{FileName} is left as it is, since the progress in it could not be read.");
            return;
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

    private JsonElement? Load()
    {
        if (Load(FileName) is { } save)
        {
            return save;
        }

        var backup = Load(BackupFileName);
        if (backup is not null && Scene.Files.Exists(FileName))
        {
            // The save file may hold more than the backup, whose progress is about to be written over it.
            Scene.Files.SetAside(FileName, "It could not be read, and the backup takes its place.");
        }

        // What could neither be read nor set aside may hold progress.
        _isOutOfReach = Scene.Files.Exists(FileName) || (backup is null && Scene.Files.Exists(BackupFileName));
        return backup;
    }

    /// <summary>
    /// A damaged file is set aside. One that cannot be read may be sound, and stays, unless the backup is to take its
    /// place.
    /// </summary>
    private JsonElement? Load(string name)
    {
        if (Scene.Files.ReadText(name) is not { } text)
        {
            return null;
        }

        // Decoding reads every name and text, and so also finds the broken escapes that mere parsing lets through.
        if (PlainJson.DecodeObject(text) is null)
        {
            Scene.Files.SetAside(name);
            return null;
        }

        return JsonElement.Parse(text);
    }
}
