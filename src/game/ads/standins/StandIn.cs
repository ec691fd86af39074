namespace Riddlebox.Ads;

/// <summary>
/// Takes the place of an outside SDK. It answers after a moment as the real one would, draws placeholders, and sends
/// nothing anywhere.
/// </summary>
public abstract class StandIn : Component
{
    /// <summary>The seconds that a start or a load takes.</summary>
    public const float Moment = 0.1f;

    private readonly List<string> _requests = [];

    /// <summary>While set, every load fails with this text.</summary>
    public string? LoadError { get; set; }

    /// <summary>The unit id of each load that has been asked for.</summary>
    public IReadOnlyList<string> Requests => _requests;

    /// <summary>Answers a load after a moment. A format that a build has given no id gets no answer.</summary>
    internal Job? Request(string unitId, Action onLoaded, Action<string> onFailed)
    {
        if (unitId.Length == 0)
        {
            return null;
        }

        _requests.Add(unitId);
        return After(Moment, () =>
        {
            if (LoadError is { } error)
            {
                onFailed(error);
            }
            else
            {
                onLoaded();
            }
        });
    }
}
