namespace Riddlebox.Data;

/// <summary>The client of the picture server, for builds that download their stage pictures.</summary>
public sealed class NetworkFunction(IPictureTable pictures)
{
    /// <summary>The head start that a refreshed list gets before the caller tries a picture again.</summary>
    private const float RefreshSeconds = 0.3f;

    /// <summary>Asks for the list, and again after each failure that <see cref="APIManager"/> reports.</summary>
    public void GetFile() => APIManager.Instance.SendRequest(new RequestData
    {
        // The server's path does begin with two slashes.
        Url = $"{pictures.baseUrl}/apps/file/?app={pictures.keyID}",
        HeaderInfo = [("Authorization", $"Bearer {pictures.bearerToken}")],
        SuccessCallback = TakeList,
        ErrorCallback = _ => GetFile(),
    });

    /// <summary>
    /// A routine that downloads the picture of that name into the image. After a failure it refreshes the list and
    /// calls <paramref name="errorCallback"/>; where there is none, it clears the image.
    /// </summary>
    public IEnumerable<Wait> GetTexture_Coroutine(
        string? imageName, Image image, Action? successCallback = null, Action? errorCallback = null)
    {
        var isUnauthorized = false;
        if (imageName is not null && pictures.ImageUrlDictionary.TryGetValue(imageName, out var url))
        {
            var call = Scene.Current.Http.Get(url);
            yield return call.Completion;

            if (call.Result.Error is null && Picture.Decode(call.Result.Body) is { } picture)
            {
                image.Picture = picture;
                successCallback?.Invoke();
                yield break;
            }

            isUnauthorized = call.Result.IsUnauthorized;
        }

        if (errorCallback is null)
        {
            image.Picture = null;
        }
        else if (!isUnauthorized)
        {
            GetFile();
            yield return Wait.Seconds(RefreshSeconds);
            errorCallback();
        }
    }

    private void TakeList(string json)
    {
        if (ImageData.ParseTable(json) is { } table)
        {
            pictures.TakeImageList(json, table);
        }
    }
}
