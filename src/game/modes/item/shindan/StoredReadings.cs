namespace Riddlebox.Modes.Shindan;

/// <summary>
/// Each test's last reading, by the test's place in the list, as the profile shows it. The readings are kept in the
/// preferences, one key a test, and written at once: the save file holds the tests' progress in a fixed form with no
/// room for them, and a profile that forgot its readings at every start would look broken.
/// </summary>
internal sealed class StoredReadings
{
    private const string KeyPrefix = "shindan_result_";

    private readonly Preferences _preferences;
    private readonly int[] _numbers;

    public StoredReadings(Preferences preferences, int tests)
    {
        _preferences = preferences;

        // A value that names no reading, from an older or damaged file, counts as none.
        _numbers = [.. Enumerable.Range(0, tests).Select(test => preferences.GetInt(KeyOf(test)))
            .Select(number => ShindanReading.IsNumber(number) ? number : ShindanManager.NoReading)];
    }

    /// <summary>By test: the reading's number, 1 to 3, or <see cref="ShindanManager.NoReading"/>.</summary>
    public IReadOnlyList<int> Numbers => _numbers;

    public void Record(int test, int number)
    {
        _numbers[test] = number;
        _preferences.SetInt(KeyOf(test), number);
        _preferences.Flush();
    }

    private static string KeyOf(int test) => $"{KeyPrefix}{test}";
}
