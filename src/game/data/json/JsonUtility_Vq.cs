/*
 * Fetches one typed entry from a decoded JSON dictionary and logs the reason when that fails.
 * GetData leaves the work to Lookup, which returns a problem text or null for success, and on a
 * problem it also dumps the whole dictionary. DumpLog calls itself with a deeper indent for each
 * nested collection, and Entries gives dictionaries and lists the same shape of label and value.
 */
using System.Collections;

namespace Riddlebox.Data;

/// <summary>Typed lookup in the dictionaries of <see cref="PlainJson"/>. The log explains every failure.</summary>
public static class JsonUtility_Vq
{
    /// <summary>Reads one entry. Numbers and booleans convert into one another, texts into nothing else.</summary>
    public static bool GetData<T>(Dictionary<string, object?> dictionary, string key, out T? value)
    {
        if (Lookup(dictionary, key, out value) is not { } problem)
        {
            return true;
        }

        Log.Warning($"JsonUtility#GetData {problem}");
        Log.Info($"JsonUtility#GetData fail type={typeof(T)}  key=[{key}]");
        DumpLog(dictionary);
        return false;
    }

    /// <summary>Writes a tree to the log, one line for each entry.</summary>
    public static void DumpLog(ICollection? collection, string indent = "")
    {
        var isTop = indent.Length == 0;
        Log.Info(indent + (isTop ? "===== START =========================" : "----- start -------------------------"));
        foreach (var (label, value) in Entries(collection))
        {
            Log.Info($"{indent}  {label} = [{value}] {value?.GetType().ToString() ?? "null"}");
            if (value is ICollection nested)
            {
                DumpLog(nested, indent + "    ");
            }
        }

        Log.Info(indent + (isTop ? "====== END ========================" : "----- end -------------------------"));
    }

    /// <summary>Returns what is wrong with the entry, or null when it was delivered.</summary>
    private static string? Lookup<T>(Dictionary<string, object?> dictionary, string key, out T? value)
    {
        value = default;
        if (!dictionary.TryGetValue(key, out var entry))
        {
            return $"not found key=[{key}]";
        }

        if (entry is null)
        {
            // A null entry counts as delivered only where T can hold null: the default of string
            // or int? is null, but that of int is 0, so there the lookup fails.
            return value is null ? null : $"value is null. needType={typeof(T)} key=[{key}]";
        }

        // Without this, int? would not count as primitive and a long could not be converted for
        // it.
        var wanted = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        try
        {
            // PlainJson stores whole numbers as long, so a caller who wants int relies on this: 5L
            // becomes 5, 2.5 rounds to 2, and 3000000000L overflows and is reported.
            entry = wanted.IsPrimitive && entry.GetType().IsPrimitive ? Convert.ChangeType(entry, wanted) : entry;
        }
        catch (Exception exception) when (exception is OverflowException or InvalidCastException)
        {
            return $"fail type={typeof(T)} key=[{key}] e={exception.Message}";
        }

        if (entry is not T typed)
        {
            return $"not match type. needType={typeof(T)} valueType={entry.GetType()} key=[{key}]";
        }

        value = typed;
        return null;
    }

    /// <summary>
    /// The dictionary arm must stay ahead of the last one, which would number the pairs instead of
    /// naming their keys.
    /// </summary>
    private static IEnumerable<(string Label, object? Value)> Entries(ICollection? collection) => collection switch
    {
        null => [],
        IDictionary map => map.Keys.Cast<object>().Select(key => ($"key[{key}]", map[key])),
        _ => collection.Cast<object?>().Select((element, position) => ($"{position}", element)),
    };
}
