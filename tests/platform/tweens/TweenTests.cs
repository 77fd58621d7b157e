/*
 * Checks tweens by the values and calls they produce while a bare test game advances time. A tween
 * is not handed the game, so the tests that need one create it first, start their tweens, and then
 * move time with Run or Step.
 */
namespace Vorn.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// The delay is spent once, before the first loop: at 1.75 s the tween is 1.25 s in, a quarter
    /// into its second loop, so a restart gives 2.5 and a yoyo, on its way back, 7.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 0)]
    [InlineData(LoopType.Restart, 1.75f, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.75f, 7.5f)]
    [InlineData(LoopType.Restart, 3, 10)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    public void Loops_follow_the_delay(LoopType loopType, float time, float expected)
    {
        using var game = TestGame.Bare();
        var value = 0f;

        Tween.Value(0, 10, 1, step => value = step).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2, loopType);
        game.Run(time);

        Assert.Equal(expected, value, 0.01);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Assert.Equal(0, ease.Apply(0), 1e-5);
            // The largest float below 1, so that a curve which jumps to its end at 1 itself fails.
            Assert.Equal(1, ease.Apply(MathF.BitDecrement(1)), 1e-3);
        });
    }

    [Fact]
    public void A_looping_sequence_replays_every_part_from_its_first_start_even_across_long_frames()
    {
        using var game = TestGame.Bare(options: new() { FrameTime = 0.1f });
        var mover = game.Root.Add(new SceneObject());
        List<float> seen = [];

        // A loop lasts 0.04 s, so one frame of 0.1 s spans two and a half of them.
        Tween.Sequence()
            .AppendCallback(() => seen.Add(mover.LocalPosition.X))
            .Append(mover.TweenLocalMove(new(1, 0), 0.02f))
            .AppendCallback(() => seen.Add(mover.LocalPosition.X))
            .Append(mover.TweenLocalMove(new(5, 0), 0.02f))
            .SetLoops(3)
            .OnComplete(() => seen.Add(mover.LocalPosition.X));
        game.Step(3);

        Assert.Equal([0, 1, 0, 1, 0, 1, 5], seen);
    }

    [Fact]
    public void A_tween_ends_silently_when_killed_by_its_own_callback_by_id_or_with_its_owner()
    {
        using var game = TestGame.Bare();
        var owner = game.Root.Add(new SceneObject());
        List<string> calls = [];

        // The first callback kills its own sequence, and the second, due in the same frame, must
        // then stay out.
        Tween.Sequence().AppendCallback(() => Tween.KillAll("id")).AppendCallback(() => calls.Add("same frame")).SetOwner("id");
        Tween.After(0.1f, () => calls.Add("by id")).SetOwner("id");
        Tween.After(0.1f, () => calls.Add("destroyed")).SetOwner(owner);
        Tween.After(0.1f, () => calls.Add("scaled"));
        Tween.After(0.1f, () => calls.Add("unscaled")).SetUnscaled();
        owner.Destroy();
        Time.Scale = 0;
        game.Run(1);

        Assert.Equal(["unscaled"], calls);
    }
}
