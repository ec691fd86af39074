namespace Riddlebox.Modes.Story;

/// <summary>The four-choice dating mode's run and progress. A first pass brings a key and a heart.</summary>
public sealed class DateManager : DatingManagerBase<DateManager>
{
    /// <summary>The select screen lists this many partners of each gender, the men first.</summary>
    public const int PartnersPerGender = 30;

    public enum GenderType
    {
        Male = 0,
        Female = 1,
    }

    /// <summary>The partners' gender, chosen on the top screen.</summary>
    public GenderType CurrentGenderMode { get; set; } = GenderType.Male;

    /// <summary>The card that announces a question of the date part; a build may name a twin of the chat's card.</summary>
    public string DateStart { get; init; } = "DateStartLayer";

    protected override int PointsPerScore => 5;

    /// <summary>The card that announces the current part's questions.</summary>
    public string StartCard => CurrentPlayMode == DateType.Date ? DateStart : "DateStartLayer";

    /// <summary>The partners of the chosen gender, in their order in the document.</summary>
    public static IReadOnlyList<StageData> PartnersOf(GenderType gender) =>
        [.. RemoteDataManager.Instance.GetData().Skip((int)gender * PartnersPerGender).Take(PartnersPerGender)];

    protected override void Reward(StageData stage)
    {
        AddKey();
        AddHeart();
    }
}
