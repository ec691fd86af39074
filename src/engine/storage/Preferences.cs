using System.Buffers;
using System.Text.Json;

namespace Riddlebox.Engine;

/// <summary>
/// Whole numbers and texts by key, kept in one JSON file. A key that is absent or of the other type reads as 0 or
/// empty.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder _files;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>The file could not be read or set aside. It may be sound, so this run must not write over it.</summary>
    private readonly bool _isOutOfReach;

    private bool _hasChanged;
    private bool _isFlushDue;

    internal Preferences(DataFolder files)
    {
        _files = files;
        if (files.ReadText(FileName) is { } text)
        {
            if (TryLoad(text))
            {
                return;
            }

            _values.Clear();
            files.SetAside(FileName);
        }

        _isOutOfReach = files.Exists(FileName);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key) => _values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _hasChanged |= _values.Remove(key);

    /// <summary>
    /// Has the file written when the current step ends, so that all changes of one step reach the disk together
    /// or not at all. Changes that are never flushed are written on going to the background and on quitting.
    /// </summary>
    public void Flush() => _isFlushDue = true;

    internal void WriteIfFlushed()
    {
        if (_isFlushDue)
        {
            Write();
        }
    }

    internal void Write()
    {
        _isFlushDue = false;
        _hasChanged = _hasChanged && !_isOutOfReach && !_files.Write(FileName, ToJson());
    }

    private void Set(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private bool TryLoad(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                var isText = member.Value.ValueKind == JsonValueKind.String;
                _values[member.Name] = isText ? member.Value.GetString()! : member.Value.GetInt32();
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
