/*
 * Checks tweens, sequences and shakes by the values that a single node has after a set time. The
 * scene runs 60 steps a second, so a tween of one second ends at step 60. Tweens begin without a
 * start call, and callbacks note in Events when they ran.
 */
namespace Riddlebox.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node;

    public TweenTests() => _node = Game.Add(new Node("node"));

    /// <summary>
    /// Each number is 100 times the ease at half time, such as 0.5² = 0.25 for InQuad. OutBack is
    /// beyond its goal by then and has to come back.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 50)]
    [InlineData(Ease.InQuad, 25)]
    [InlineData(Ease.OutQuad, 75)]
    [InlineData(Ease.InCubic, 12.5)]
    [InlineData(Ease.OutCubic, 87.5)]
    [InlineData(Ease.OutSine, 70.71)]
    [InlineData(Ease.InOutSine, 50)]
    [InlineData(Ease.OutBack, 108.77)]
    [InlineData(Ease.OutBounce, 76.56)]
    public void A_tween_follows_its_ease_and_lands_exactly(Ease ease, double halfway)
    {
        // The position is compared as text, without tolerance, so the last step must set exactly
        // 100.
        _node.MoveX(100, over: 1).Eased(ease).OnComplete(() => Events.Add($"{_node.X} at step {Scene.Steps}"));

        Game.Run(0.5f);
        Assert.Equal(halfway, _node.X, 0.01);
        Game.Run(1);

        AssertEvents("100 at step 60");
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter through: 25 on a restart, 75 on the way back. Two
    /// yoyo passes end where they began, and the 21st runs forwards again.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Restart, 1.25f, 25, true)]
    [InlineData(2, LoopType.Restart, 3, 100, false)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 75, true)]
    [InlineData(2, LoopType.Yoyo, 3, 0, false)]
    [InlineData(Tween.Forever, LoopType.Yoyo, 20.25f, 25, true)]
    public void Loops_restart_or_swing_back(int passes, LoopType type, float seconds, double x, bool isAlive)
    {
        var tween = _node.MoveX(100, over: 1).Eased(Ease.Linear).Looped(passes, type);

        Game.Run(seconds);

        Assert.Equal(x, _node.X, 0.01);
        Assert.Equal(isAlive, tween.IsAlive);
    }

    [Fact]
    public void A_sequence_waits_for_its_longest_part_and_starts_each_from_the_value_it_finds()
    {
        _node.Sequence()
            .Wait(0.1f).Call(Note)
            .Then(_node.MoveX(100, over: 0.2f)).With(_node.FadeTo(0, over: 0.4f)).Call(Note)
            .Then(_node.MoveX(200, over: 1).Eased(Ease.Linear));

        Game.Run(1);

        // The wait ends at step 6. The move takes 12 steps and the fade 24, so the second call
        // comes at step 30.
        AssertEvents("6: 0 1, 30: 100 0");
        // Thirty steps into the last move, halfway from 100 to 200. A start value taken when the
        // sequence was built would have been 0.
        Assert.Equal(150, _node.X, 0.01);

        void Note() => Events.Add($"{Scene.Steps}: {_node.X} {_node.Alpha}");
    }

    [Fact]
    public void A_new_tween_takes_over_its_own_property_only()
    {
        _node.MoveX(100, over: 2);
        _node.MoveY(100, over: 2);
        Game.Run(0.5f);

        _node.MoveX(-10, over: 0.5f);
        // Runs past the end of the first x tween, which would have drawn the node back to 100 had
        // it lived on. The y tween is left to finish.
        Game.Run(2);

        Assert.Equal(new Vector2(-10, 100), _node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Killing_or_destroying_a_target_stops_its_animations_and_no_others(bool destroys)
    {
        _node.MoveX(100, over: 1).Eased(Ease.Linear).OnComplete(() => Events.Add("tween"));
        _node.Sequence().Wait(1).Call(() => Events.Add("sequence"));
        // The root owns this sequence but its tween moves the node. That tween stops with its
        // target, leaving y at 50, while the sequence goes on to its call.
        Scene.Root.Sequence().Then(_node.MoveY(100, over: 1).Eased(Ease.Linear)).Call(() => Events.Add("other"));
        Game.Run(0.5f);

        (destroys ? _node.Destroy : (Action)_node.KillTweens)();
        Game.Run(1);

        AssertEvents("other");
        Assert.Equal(0, Vector2.Distance(new Vector2(50), _node.Position), 0.01);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_node_where_it_was()
    {
        _node.At(30, 40).Shake(over: 1);
        Game.Run(0.1f);
        Assert.Equal(10, Vector2.Distance(new Vector2(30, 40), _node.Position), 0.1);

        // The second shake begins while the node is 10 away from its place. It must return to the
        // resting place, not to the spot where it found the node.
        _node.Shake(over: 1);
        Game.Run(2);

        Assert.Equal(0, Vector2.Distance(new Vector2(30, 40), _node.Position), 0.01);
    }
}
