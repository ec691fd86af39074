/*
 * Runs the framework's timer, animations, page changer, video and particle helpers inside a plain
 * game and checks what they do to the scene. All but the particle test put the helper on one
 * shared symbol node in the OverUI layer. xUnit builds the class anew for each test case, so each
 * case has its own game and node, and Dispose ends that game. Time moves by Wait, after which a
 * test reads the node's picture, scale, rotation or active flag.
 */
using Riddlebox.Framework;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class VisualHelperTests : IDisposable
{
    private static readonly List<Picture> Pages = [Icons.Up, Icons.Down, Icons.Star];

    private readonly Player _game = PlainGame.Start();
    private readonly Node _node;

    public VisualHelperTests() =>
        _node = _game.Scene.Root[CanvasLayer.OverUI].Add(Widgets.Symbol("helper", Pages[0], Theme.Amber, 100));

    /// <summary>
    /// The index is the digit that the flip book test collects, so the order of Pages matters; a
    /// picture outside the list gives -1.
    /// </summary>
    private int Page => Pages.IndexOf(_node.Picture!);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_timer_counts_only_while_told_to_and_reports_once_when_the_limit_is_passed()
    {
        // With a limit of 2, one counted second puts the bar at 0.5. At exactly two seconds
        // nothing is reported yet, and the next three bring a single report. The second round
        // shows that Initialize makes the timer usable again.
        var bar = _node.Add(Widgets.Bar("timer", Theme.Amber, 100)).Get<Slider>();
        var reports = 0;
        var timer = _node.Add(new Framework.Timer(2) { TimeUpCallback = () => reports++ });

        for (var round = 0; round < 2; round++)
        {
            timer.Initialize();
            _game.Wait(3);
            timer.IsCount = true;
            _game.Wait(1);
            Assert.Equal(0.5f, bar.Value);
            _game.Wait(1);
            Assert.Equal(round, reports);
            _game.Wait(3);
            Assert.Equal(round + 1, reports);
        }
    }

    [Theory]
    [InlineData(true, "012012")]
    [InlineData(false, "012222")]
    public void A_flip_book_cycles_a_single_pass_ends_on_its_last_picture_and_both_start_over_when_shown_again(
        bool isFlipBook, string expected)
    {
        // Both show a picture for half a second: the flip book is given 0.5 per picture, the
        // single pass 1.5 for all three. Sampling a quarter second into each step keeps clear of
        // the changes.
        _node.With(isFlipBook
            ? new ParaparaAnimation(Pages, 0.5f)
            : new SpriteAnimation(Pages, 1.5f) { MotionCount = 1 });

        for (var show = 0; show < 2; show++)
        {
            var seen = "";
            while (seen.Length < expected.Length)
            {
                _game.Wait(0.25f);
                seen += Page;
                _game.Wait(0.25f);
            }

            Assert.Equal(expected, seen);
            // After six steps the flip book is due at picture 0 anyway. Another 0.6 seconds takes
            // it to picture 1, so that only a real restart gives 0 again.
            _game.Wait(0.6f);
            _node.IsActive = false;
            _node.IsActive = true;
        }
    }

    [Fact]
    public void A_pulse_stops_while_hidden_and_does_not_grow_from_show_to_show()
    {
        _node.With(new IconAnimation(0.2f, 1));
        _game.Wait(0.5f);
        _node.IsActive = false;
        _game.Wait(0.5f);
        Assert.Equal(1.1f, _node.Scale.X, 0.01f);

        _node.IsActive = true;
        _game.Wait(3);
        // The peak is 1 plus the 0.2 given. A pulse that took the 1.1 left at hiding as its new
        // base would climb to 1.3.
        Assert.Equal(1.2f, _node.Scale.X, 0.01f);
    }

    [Theory]
    [InlineData(true, -90)]
    [InlineData(false, -360)]
    public void A_picture_spins_clockwise_once_or_for_ever(bool loops, float angle)
    {
        _node.With(new SimpleImageAnimation(1) { OnLoop = loops });

        // At one second a turn this is two and a quarter turns: the loop stands at -90, while the
        // single spin has stopped at -360.
        _game.Wait(2.25f);

        Assert.Equal(angle, _node.Rotation, 0.1f);
    }

    [Fact]
    public void The_tap_on_the_last_page_of_a_tutorial_ends_it()
    {
        _node.OnClick(_node.Add(new TapSpriteChanger(Pages)).OnClickEvent);

        // Tuple parts are evaluated from left to right, so both taps are done before Page is read.
        Assert.Equal((false, 2), (_game.Tap("helper").Tap("helper").Game.IsTutorialPlayed(), Page));
        Assert.Equal((true, false), (_game.Tap("helper").Game.IsTutorialPlayed(), _node.IsActive));
    }

    [Fact]
    public void Even_a_missing_video_ends_and_gives_play_back()
    {
        _node.With(new VideoPlayer { Source = "Movie/lost" }).With(new VideoPlayerOnUGUI());

        _game.Expect("Movie/lost").Wait(0.1f);

        Assert.Equal((false, true), (_node.IsActive, _game.Game.isPlaying));
    }

    [Fact]
    public void Each_particle_effect_goes_at_its_own_end_or_when_all_are_stopped()
    {
        var particles = _game.Expect("\"smoke\"").Get<ParticleManager>();
        particles.PlayParticle("clear", Vector2.Zero, Theme.Coral);
        _game.Wait(1);
        particles.PlayParticle("clear", Vector2.Zero, scale: 2);
        particles.PlayParticle("smoke", Vector2.Zero, scale: 1);

        // The first effect is now half a second past its lifetime and the second half a second
        // short of it, so the child left must be the one of scale 2. The unknown "smoke" adds an
        // error but no child.
        _game.Wait(Theme.Confetti.Lifetime - 0.5f);
        Assert.Equal(new Vector2(2), Assert.Single(particles.Node.Children).Scale);
        Assert.Single(_game.Log.Errors);

        particles.StopParticle();
        Assert.Empty(particles.Node.Children);
    }
}
