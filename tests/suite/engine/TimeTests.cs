/*
 * Checks delayed calls, routines and the clock that turns real time into steps, at 60 steps a
 * second. Callbacks note what they did in Events, and AssertEvents compares the notes made since
 * the last check. The constructor adds an owner node whose probe starts most of the jobs.
 */
namespace Riddlebox.Tests;

public sealed class TimeTests : EngineTest
{
    private readonly HookProbe _owner;

    public TimeTests() => _owner = Game.Add(new Node("owner")).Add(new HookProbe());

    /// <summary>
    /// Delays round up to whole steps, and the next step is the earliest: 0.11 s is 6.6 steps, so
    /// 7. 0.1f lies a hair above a tenth but must still give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    [InlineData(60, 3600)]
    public void A_delayed_call_runs_once_at_its_step_even_on_a_hidden_node(float delay, int step)
    {
        _owner.After(delay, () => Events.Add($"step {Scene.Steps}"));
        _owner.Node.IsActive = false;

        // The ten further steps would reveal a second run.
        Game.Step(step + 10);

        AssertEvents($"step {step}");
    }

    [Fact]
    public void Cancelled_calls_and_those_of_a_destroyed_node_never_run()
    {
        var (doomed, bystander) = (Game.Add(new Node("doomed")).Add(new HookProbe()), Game.Add(new HookProbe()));
        bystander.After(1, () => Events.Add("cancelled")).Cancel();
        // Due in the same step as the owner's call but registered before it, so it cancels a job
        // whose time has already come.
        bystander.After(1, _owner.CancelJobs);
        _owner.After(1, () => Events.Add("cancelled in the same step"));
        doomed.After(1, () => Events.Add("destroyed"));
        bystander.After(1, () => Events.Add("kept"));
        doomed.Node.Destroy();

        Game.Run(2);

        AssertEvents("kept");
    }

    [Fact]
    public void A_routine_begins_at_once_and_stops_for_good_when_its_node_is_hidden()
    {
        _owner.StartRoutine(Count());
        AssertEvents("0");
        Game.Run(2.5f);
        AssertEvents("1, 2");

        _owner.Node.IsActive = false;
        // On a hidden node not even the part before the first wait runs, and showing the node
        // again revives neither routine.
        _owner.StartRoutine(Count());
        _owner.Node.IsActive = true;
        Game.Run(5);

        AssertEvents("");
    }

    [Theory]
    [InlineData(true, "0, 1")]
    [InlineData(false, "")]
    public void A_routine_can_be_started_at_creation_on_an_active_node(bool isActive, string expected)
    {
        Game.Add(new Node("new") { IsActive = isActive }.With(new HookProbe((probe, hook) =>
        {
            if (hook == "created")
            {
                probe.StartRoutine(Count());
            }
        })));

        Game.Run(1);

        AssertEvents(expected);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_ends()
    {
        var job = _owner.StartRoutine([Wait.NextStep, Wait.Until(() => throw new InvalidOperationException("broken"))]);

        // More steps than the routine needs to fail: if it lived on, its condition would throw and
        // be logged again.
        Game.Step(3);

        Assert.False(job.IsPending);
        Assert.Equal(["broken"], Game.TakeErrors());
    }

    [Fact]
    public void The_step_clock_loses_no_time_but_does_not_race_after_a_stall()
    {
        var clock = new StepClock(Game.Clock);
        var steps = 0;
        // A look of 10 ms is shorter than a step, so the remainder must carry over. A thousand
        // looks are 10 s, or 600 steps.
        for (var look = 0; look < 1000; look++)
        {
            Game.Clock.Advance(TimeSpan.FromMilliseconds(10));
            steps += clock.TakeDueSteps();
        }

        Game.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(600, steps);
        // An hour would be 216,000 steps. Only a few are handed out, and the zero below shows that
        // the rest is dropped, not owed.
        Assert.InRange(clock.TakeDueSteps(), 1, 10);
        Assert.Equal(0, clock.TakeDueSteps());
    }

    private IEnumerable<Wait> Count()
    {
        for (var i = 0; ; i++)
        {
            Events.Add($"{i}");
            yield return Wait.Seconds(1);
        }
    }
}
