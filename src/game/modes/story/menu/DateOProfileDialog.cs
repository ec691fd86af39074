namespace Riddlebox.Modes.Story;

/// <summary>The two-choice mode's profile: its partner, standing, with the age beside the name.</summary>
public sealed class DateOProfileDialog : DateProfileDialog
{
    protected override StageData? Partner => DateOriginalManager.Instance.SelectedStageData;

    protected override void Fill(Node box, StageData stage)
    {
        DateProfile.Fill(box, stage, DatePictures.FigurePrefix);
        box["profile_name"].Text = $"{stage.Name} ({stage.Age}歳)";
        box["profile_data"].Text = $"{stage.Job}/{stage.Personality}";
    }
}
