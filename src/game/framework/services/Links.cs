namespace Riddlebox.Framework;

/// <summary>
/// The ways out of the game that many screens offer. Those that need the document do nothing until it is in.
/// </summary>
public static class Links
{
    public static void OpenStorePage()
    {
        Log.Info("レビューボタンが押された時の処理.");
        if (RemoteDataManager.Instance.IsDone)
        {
            Scene.Current.OpenLink(RemoteDataManager.Instance.GetStatus().ShareLink);
        }
    }

    public static void OpenPrivacyPolicy()
    {
        Scene.Current.OpenLink(EditorSettingData.Current.PRIVACY_POLICY);
        Log.Info("OpenURL");
    }

    public static void OpenRecruitPage()
    {
        Log.Info("Recruitが押された時の処理.");
        Scene.Current.OpenLink(EditorSettingData.Current.RECRUIT_URL);
    }

    /// <param name="text">Null shares the default text.</param>
    public static void Share(string? text)
    {
        Log.Info("シェアボタンが押された時の処理.");
        ShareManager.Instance.Share(text, screenshot: false);
    }
}
