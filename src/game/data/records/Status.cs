/*
 * Copies the switches out of one JSON object at construction, after which they stay fixed.
 * RemoteData makes two of these, one from "status" and one from "status_android", so a new key has
 * to be present in both objects to take effect in both. Switches are numbers rather than bools,
 * and callers compare them. Where a missing key must count as on, the read says so with absent: 1.
 */
namespace Riddlebox.Data;

/// <summary>The remote switches that steer hints, reviews and advertising.</summary>
public sealed class Status(JsonFields json)
{
    // Review mode: 1 turns on the review variant of every mode
    public int IsReview { get; } = json.ReadInt("isReview");
    public string? Version { get; } = json.ReadText("version");

    // Tracking consent
    public int ATTOriginalBgType { get; } = json.ReadInt("att_original_bg_type");
    public string? ATTOriginalTopText { get; } = json.ReadText("att_original_top_text");
    public string? ATTOriginalBottomText { get; } = json.ReadText("att_original_bottom_text");
    public int ATTCount { get; } = json.ReadInt("att_count");
    public long ATTTime { get; } = json.ReadLong("att_time");

    // Sharing, stages and hints
    public int ReviewMode { get; } = json.ReadInt("review_mode");
    public string? ShareLink { get; } = json.ReadText("share_link");
    public string? ShareMsg { get; } = json.ReadText("share_msg");
    public int StageCount { get; } = json.ReadInt("stage_count");
    /// <summary>
    /// Separate from isReview and review_mode: each of the three keys fills its own property, and
    /// none overrides another here.
    /// </summary>
    public int HintReview { get; } = json.ReadInt("hint_review");
    public int HintCount { get; } = json.ReadInt("hint_count");

    // Pacing of ads and review requests
    public long TrapOn { get; } = json.ReadLong("trap_on");
    public long TrapCount { get; } = json.ReadLong("trap_count");
    public float TrapTime { get; } = json.ReadFloat("trap_time");
    /// <summary>
    /// The header's list button adds one to the running count and shows an ad once that reaches
    /// this value. With 3 here, a step from 1 to 2 shows nothing and a step from 2 to 3 does.
    /// </summary>
    public long InterstitialCount { get; } = json.ReadLong("interstitial_count");
    public long RewardCount { get; } = json.ReadLong("reward_count");
    public long ReviewCount { get; } = json.ReadLong("review_count");
    /// <summary>
    /// A document without review_on gives 1, so requests are turned off only by an explicit value
    /// such as 0.
    /// </summary>
    public int ReviewOn { get; } = json.ReadInt("review_on", absent: 1);

    // Attribution
    public long TenjinStageId { get; } = json.ReadLong("tenjin_stage_id");
    public long CpeStageId { get; } = json.ReadLong("cpe_stage_id");
    public long CpeSectionId { get; } = json.ReadLong("cpe_section_id");

    // Questionnaire
    public long QaTrapCount { get; } = json.ReadLong("qa_trap_count");
    public long QuestionNum { get; } = json.ReadLong("question_num");

    // Chat log timing, in seconds
    public double ChatViewTime { get; } = json.ReadDouble("chat_view_time");
    public double HapticTime { get; } = json.ReadDouble("haptic_time");

    // Ad networks
    public long MaxDebugModeOn { get; } = json.ReadLong("max_debug_mode_on");
    /// <summary>
    /// Missing also means 1 here, unlike rectangle_on below, which names no such value.
    /// </summary>
    public long IPadBannerOn { get; } = json.ReadLong("iPad_banner_on", absent: 1);
    public long RectangleOn { get; } = json.ReadLong("rectangle_on");
    public long AdmobTestAdOn { get; } = json.ReadLong("admob_testAd_on");

    // Weights of the networks for result rectangles
    public long AdmobRatio1 { get; } = json.ReadLong("admob_ratio");
    /// <summary>
    /// The first AdMob weight's key has no number, so the numbered keys begin at _2.
    /// </summary>
    public long AdmobRatio2 { get; } = json.ReadLong("admob_ratio_2");
    public long AdmobRatio3 { get; } = json.ReadLong("admob_ratio_3");
    public long AdgRatio { get; } = json.ReadLong("adg_ratio");
    public long PangleRatio { get; } = json.ReadLong("pangle_ratio");
    public long MaxRatio { get; } = json.ReadLong("max_ratio");

    // Weights of the networks for trap rectangles
    public long TrapAdmobRatio1 { get; } = json.ReadLong("trap_admob_ratio");
    /// <summary>
    /// The trap weights repeat the result weights with a trap_ prefix, and the first key again has
    /// no number. They are read on their own, without falling back to the result weights.
    /// </summary>
    public long TrapAdmobRatio2 { get; } = json.ReadLong("trap_admob_ratio_2");
    public long TrapAdmobRatio3 { get; } = json.ReadLong("trap_admob_ratio_3");
    public long TrapPangleRatio { get; } = json.ReadLong("trap_pangle_ratio");
    public long TrapAdgRatio { get; } = json.ReadLong("trap_adg_ratio");
    public long TrapMaxRatio { get; } = json.ReadLong("trap_max_ratio");

    // Stage locks of the two-choice mode
    public long RewardLock { get; } = json.ReadLong("reward_lock");
}
