namespace Riddlebox.Framework;

// The switches of the picture riddles, and the table of the pictures that they may download.
public sealed partial class EtokiManager : IPictureTable
{
    /// <summary>The answer area is drawn over the picture.</summary>
    public bool UseDebugMode { get; init; }

    /// <summary>Under review, a dialog takes the place of the clear and miss screens.</summary>
    public bool UseResultDialogMode { get; init; }

    /// <summary>The question stands on the play screen itself, and no dialog opens for it.</summary>
    public bool usePlayQuestionView { get; init; }

    public CountdownFormat timer { get; init; }

    /// <summary>The length of the countdown in seconds.</summary>
    public int time { get; init; }

    public SpriteResourceType spriteResourceType { get; init; }

    public string baseUrl { get; init; } = BundledServer.BaseUrl;

    public string keyID { get; init; } = "";

    public string bearerToken { get; init; } = "";

    public IReadOnlyDictionary<string, string> ImageUrlDictionary { get; private set; } =
        new Dictionary<string, string>();

    public void TakeImageList(string json, IReadOnlyDictionary<string, string> table)
    {
        GameManager.Instance.SetDownloadImageJsonData(json);
        SetDownloadImageUrl(table);
    }

    private void SetDownloadImageUrl(IReadOnlyDictionary<string, string> table) => ImageUrlDictionary = table;

    private void LoadPictureList()
    {
        if (spriteResourceType != SpriteResourceType.DOWNLOAD)
        {
            return;
        }

        var stored = GameManager.Instance.GetDownloadImageJsonData();
        if (stored.Length > 0 && ImageData.ParseTable(stored) is { } table)
        {
            SetDownloadImageUrl(table);
        }
        else
        {
            new NetworkFunction(this).GetFile();
        }
    }
}
