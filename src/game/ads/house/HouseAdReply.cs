namespace Riddlebox.Ads;

/// <summary>What the house-ad server has to offer: a picture, and the link that a tap on it opens.</summary>
internal sealed record HouseAdReply(string? AppUrl, string? ImageUrl)
{
    private const string Source = "AdRequestCompletedCallback";

    /// <summary>Reads the outcome of a request. When it holds no ad, the log says why and the result is null.</summary>
    public static HouseAdReply? Read(NetStatusID status, string text)
    {
        switch (status, text)
        {
            case (NetStatusID.SUCCESS, not ""):
                return Decode(text);
            case (NetStatusID.SUCCESS, _):
                Log.Warning($"{Source}: Empty response from server");
                break;
            case (NetStatusID.CONNECT, ""):
                Log.Info("connecting.....");
                break;
            case (NetStatusID.CONNECT, _):
                Log.Warning($"{Source}: Server error code =[{text}]");
                break;
            case (NetStatusID.TIME_OUT, _):
                Log.Warning($"{Source}: Connection time out!");
                break;
        }

        return null;
    }

    private static HouseAdReply? Decode(string text)
    {
        if (PlainJson.DecodeObject(text) is not { } members)
        {
            Log.Warning($"{Source}: JSON Decode Failed text =[{text}]");
            return null;
        }

        return TryReadUrl(members, "app", out var appUrl) && TryReadUrl(members, "image", out var imageUrl)
            ? new HouseAdReply(appUrl, imageUrl)
            : null;
    }

    private static bool TryReadUrl(Dictionary<string, object?> members, string kind, out string? url)
    {
        if (JsonUtility_Vq.GetData(members, $"{kind}_url", out url))
        {
            return true;
        }

        Log.Warning($"{Source} {kind} url not found");
        JsonUtility_Vq.DumpLog(members);
        return false;
    }
}
