namespace Riddlebox.Framework;

/// <summary>
/// The player's one switch for music and effects. As a component, it keeps a button's picture in step with it.
/// </summary>
public sealed class SoundSwitch(Picture bgmOn, Picture bgmOff) : Component
{
    /// <summary>Applies the stored choice.</summary>
    public static void CheckSound() => Apply(GameManager.Instance.LoadSoundSetting());

    public static void Toggle()
    {
        Apply(!GameManager.Instance.IsBGM);
        GameManager.Instance.SetSoundSetting();
        Log.Info("音楽切り替え処理");
    }

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => Node.Picture = GameManager.Instance.IsBGM ? bgmOn : bgmOff;

    private static void Apply(bool isOn)
    {
        GameManager.Instance.IsBGM = isOn;
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, isOn);
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.SoundEffect, isOn);
        SoundManager.Instance.Play(Sounds.Music);
    }
}
