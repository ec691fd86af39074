namespace Riddlebox.Framework;

/// <summary>The class points and the rank that they earn.</summary>
public sealed partial class EtokiManager : SceneSingleton<EtokiManager>
{
    private const string GameTypeKey = "GameType";
    private const string ClassPointKey = "ClassPoint";
    private const int RankWithoutThresholds = 3;

    public int initPoint { get; set; } = 60;

    /// <summary>The top of the gauge. The points themselves have no upper bound.</summary>
    public int maxPoint { get; set; } = 180;

    /// <summary>The ranks, lowest first.</summary>
    public IReadOnlyList<string> ClassNames { get; set; } = [];

    /// <summary>The most points of each rank.</summary>
    public IReadOnlyList<int> ClassPoints { get; set; } = [];

    /// <summary>The rank is worked out at the start, and not only at the first answer.</summary>
    public bool EnableClassPoint { get; set; }

    public int ClassPoint { get; set; }

    /// <summary>The name of the current rank; empty until it has been worked out.</summary>
    public string NowClass { get; private set; } = "";

    /// <summary>Sets up four ranks that about eighteen right answers climb through.</summary>
    public EtokiManager WithDetectiveRanks()
    {
        (ClassNames, ClassPoints) = (["Rookie", "Sleuth", "Inspector", "Master"], [4, 9, 14, 20]);
        (initPoint, maxPoint, EnableClassPoint) = (2, 20, true);
        return this;
    }

    /// <summary>Works out the rank and stores the points.</summary>
    /// <param name="animation">A change of rank is announced.</param>
    public void SetClass(bool animation)
    {
        var rank = ClassPoints.Count == 0
            ? RankWithoutThresholds
            : ClassPoints.SkipLast(1).TakeWhile(most => most < ClassPoint).Count();
        var previousName = NowClass;
        NowClass = ClassNames.ElementAtOrDefault(rank) ?? "";
        Save();
        if (animation && NowClass != previousName)
        {
            Announce(rank, previous: Math.Max(ClassNames.ToList().IndexOf(previousName), 0));
        }
    }

    /// <summary>Written at the end of the step, so that a rank won or lost stays so even if the game is killed.</summary>
    public void Save()
    {
        Scene.Preferences.SetString(GameTypeKey, "etoki");
        Scene.Preferences.SetInt(ClassPointKey, ClassPoint);
        Scene.Preferences.Flush();
    }

    protected override void OnStarted()
    {
        CheckSaveData();
        LoadPictureList();
    }

    private static void Announce(int rank, int previous)
    {
        UIManager.Instance.GetDialog<ClassDialog>().SetImage(rank >= previous ? 1 : 0, rank);
        AdvertisingManager.Instance.HideRectangle();
        AdvertisingManager.Instance.ShowBanner();
        UIManager.Instance.ShowDialog(nameof(ClassDialog), UIManager.UsualSlideTime);
    }

    private void CheckSaveData()
    {
        ClassPoint = Scene.Preferences.HasKey(GameTypeKey) ? Scene.Preferences.GetInt(ClassPointKey) : initPoint;
        Save();
        CheckAddFunction();
    }

    /// <summary>Shows the class gauge at its stored value, for builds that count class points.</summary>
    public void CheckAddFunction()
    {
        if (EnableClassPoint)
        {
            SetClass(animation: false);
        }
    }
}
