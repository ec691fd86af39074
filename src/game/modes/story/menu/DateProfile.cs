namespace Riddlebox.Modes.Story;

/// <summary>A partner's profile: the portrait, the name, the age, job and character, and a few words.</summary>
public static class DateProfile
{
    public static void Fill(Node box, StageData stage, string portraitPrefix = "chara_")
    {
        box["profile_image"].Picture = DatePictures.Portrait(stage, portraitPrefix);
        box["profile_name"].Text = stage.Name;
        box["profile_data"].Text = DatePictures.Details(stage);
        box["profile_comment"].Text = stage.Profile;
        box["profile_comment"].ScrollToTop();
    }
}
