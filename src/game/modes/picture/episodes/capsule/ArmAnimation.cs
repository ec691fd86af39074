/*
 * Plays the timed arm movement of the capsule draw: about two seconds of tweens and sound changes,
 * after which the play layer above is told to go on. Disabling the component puts the arm back.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The arm that rolls up to the capsule machine, presses its button and so releases the capsule.</summary>
public sealed class ArmAnimation : Component
{
    private const float PressX = 370;
    private const float PressAngle = 30;

    private float _restX;

    public void OnAnimatin()
    {
        Sounds.Play(Sounds.Gacha1);
        Sequence()
            .Then(Node.RotateTo(PressAngle, over: 1)).With(Node.MoveX(PressX, over: 1))
            .Wait(0.2f)
            .Call(() => ChangeSound(Sounds.Gacha1, Sounds.Gacha2))
            .Then(Node.RotateTo(0, over: 0.5f))
            .Wait(0.3f)
            .Call(() => ChangeSound(Sounds.Gacha2, Sounds.Gacha3))
            .Call(Node.GetAbove<GachaPlayLayer>()!.Gachapon);
    }

    protected override void OnCreated() => _restX = Node.X;

    protected override void OnDisabled()
    {
        // Stopped before the reset, because a tween still running would move the arm off its rest
        // position again.
        Node.KillTweens();
        (Node.X, Node.Rotation) = (_restX, 0);
    }

    private static void ChangeSound(string from, string to)
    {
        SoundManager.Instance.Stop(from);
        Sounds.Play(to);
    }
}
