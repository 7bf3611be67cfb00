/*
 * Checks that tweens and sequences can be kept and run again through Tweens.Rerun without carrying
 * anything over from their earlier run. The main tests drive a kept timeline and a newly made one
 * side by side in the same World, write one text line per frame for each, and compare the two
 * lists. A line holds the value, whether the sequence is active and which callbacks have fired, so
 * a difference in any single frame fails the test. Fill builds the same steps for both sides, and
 * only the function that makes each move differs.
 */
using Xunit;

namespace Engine.Tests.Tweening;

/// <summary>A kept timeline run again shows, frame by frame, what a new one made the same way shows.</summary>
public class TweenRerunTests : EngineTest
{
    // A bar's level-up: moves towards the ends with a call after each but the last, pauses between them.
    private static void Fill(Sequence seq, List<Tweener<float>> moves, Func<int, float, float, Tweener<float>> move, float[] ends, List<string> log)
    {
        for (int i = 0; i < ends.Length; i++)
        {
            // Lengths run 0.1, 0.17, 0.24 s. At 45 frames a second the first ends after 4.5
            // frames, so moves finish between frames and the time left over has to be passed on
            // the same way in both timelines.
            var m = move(i, ends[i], 0.1f + 0.07f * i);
            moves.Add(m);
            seq.Append(m);
            if (i < ends.Length - 1)
            {
                // The loop variable is shared by all the lambdas made in a for loop, so each
                // callback needs its own copy to log its own step number.
                int k = i;
                seq.AppendInterval(0.03f).AppendCallback(() => log.Add("step " + k));
            }
        }
    }

    private List<string> Play(Sequence seq, Func<float> value, int frames, List<string> log)
    {
        var seen = new List<string>();
        for (int f = 0; f < frames; f++)
        {
            World.Tick(1 / 45.0);
            // The R format writes a float so that it reads back exactly, which lets even a
            // last-digit difference show.
            seen.Add($"{value():R} {seq.isActive} {string.Join(",", log)}");
        }
        return seen;
    }

    /// <summary>
    /// The second run has more moves than the first (2 then 3), fewer (3 then 1), or follows a
    /// kill, so both reusing some kept moves and leaving some out are covered.
    /// </summary>
    [Theory]
    // the ends of the first run, of the second run, and whether the first run is killed half-way
    [InlineData(new[] { 1f, 0.25f }, new[] { 1f, 1f, 0.6f }, false)]
    [InlineData(new[] { 1f, 1f, 0.5f }, new[] { 0.3f }, false)]
    [InlineData(new[] { 0.8f }, new[] { 1f, 0.4f }, true)]
    public void A_rerun_timeline_and_its_rerun_moves_play_as_new_ones(float[] firstEnds, float[] secondEnds, bool killFirst)
    {
        float kept = 0, fresh = 0;
        var keptLog = new List<string>();
        var freshLog = new List<string>();
        var keptMoves = new List<Tweener<float>>();
        var keptSeq = Tweens.Sequence();
        Fill(keptSeq, keptMoves, (_, end, d) => Tweens.To(() => kept, v => kept = v, end, d).SetEase(Ease.Linear), firstEnds, keptLog);
        if (killFirst)
        {
            // Four frames are about 0.089 s, just short of the first move's 0.1 s, so the kill
            // lands while that move is still running.
            Play(keptSeq, () => kept, 4, keptLog);
            keptSeq.Kill();
        }
        // 40 frames are about 0.89 s, longer than the longest first run: 0.1 + 0.17 + 0.24 s of
        // moves and two pauses of 0.03 s make 0.57 s.
        Play(keptSeq, () => kept, 40, keptLog);
        Assert.False(keptSeq.isActive);

        // Again from where the kept one left its value, a new timeline beside it from the same value.
        fresh = kept;
        // The callbacks write to the same list in both runs, so the first run's steps must go
        // before the lines are compared with the new timeline's.
        keptLog.Clear();
        var again = Tweens.Rerun(keptSeq);
        Assert.Same(keptSeq, again);
        var reused = new List<Tweener<float>>();
        // Reuses a kept move while there is one and makes a new one after that; with two kept
        // moves and three ends, the third is new. The reused moves are not given an ease again, so
        // they match the linear new ones only if Rerun keeps it.
        Fill(again, reused, (i, end, d) => i < keptMoves.Count ? Tweens.Rerun(keptMoves[i], end, d) : Tweens.To(() => kept, v => kept = v, end, d).SetEase(Ease.Linear), secondEnds, keptLog);
        var freshSeq = Tweens.Sequence();
        Fill(freshSeq, new List<Tweener<float>>(), (_, end, d) => Tweens.To(() => fresh, v => fresh = v, end, d).SetEase(Ease.Linear), secondEnds, freshLog);

        var seenKept = new List<string>();
        var seenFresh = new List<string>();
        for (int f = 0; f < 40; f++)
        {
            // One tick advances both timelines, so each pair of lines describes the same moment.
            World.Tick(1 / 45.0);
            seenKept.Add($"{kept:R} {again.isActive} {string.Join(",", keptLog)}");
            seenFresh.Add($"{fresh:R} {freshSeq.isActive} {string.Join(",", freshLog)}");
        }
        Assert.Equal(seenFresh, seenKept);
        Assert.Equal(secondEnds[^1], kept, 4);
        // Fill adds a callback after each move but the last, hence one fewer than the ends.
        Assert.Equal(secondEnds.Length - 1, keptLog.Count);
    }

    [Fact]
    public void A_tween_killed_as_soon_as_made_never_touches_its_value_and_a_kill_by_owner_stops_a_rerun()
    {
        float v = 0.5f;
        var owner = new object();
        var move = Tweens.To(() => v, x => v = x, 1f, 0.2f).SetEase(Ease.Linear).SetTarget(owner);
        move.Kill();
        for (int f = 0; f < 20; f++) World.Tick(0.05);
        Assert.Equal(0.5f, v);

        // Only the end and length are given: the move starts from the current 0.5 and is still
        // tied to the owner set on the first run, as the kill by owner below shows.
        Tweens.Rerun(move, 0f, 0.2f);
        Assert.True(move.isActive);
        World.Tick(0.05);
        World.Tick(0.05);
        Assert.Equal(1, Tweens.Kill(owner));
        float at = v;
        // Two ticks are 0.1 s of 0.2 s, so the value should be about halfway from 0.5 to 0, near
        // 0.25. The range only requires that it has started and not arrived.
        Assert.InRange(at, 0.01f, 0.49f);
        for (int f = 0; f < 20; f++) World.Tick(0.05);
        Assert.Equal(at, v);
        Assert.Equal(0, Tweens.Kill(owner));
    }

    [Theory]
    // the jump's end and length, the rest after it, and whether a second run follows the first
    [InlineData(2f, 0.5f, 1f, false)]
    [InlineData(-1.5f, 0.3f, 0.2f, true)]
    public void A_timeline_and_move_made_idle_first_run_with_rerun_play_as_new_ones(float end, float length, float rest, bool twice)
    {
        var idle = new System.Numerics.Vector3(0.25f, 1, 0);
        var kept = idle;
        var seq = Tweens.IdleSequence(2);
        var move = Tweens.Idle(() => kept, v => kept = v);
        for (int f = 0; f < 5; f++) World.Tick(1 / 30.0);
        // Made idle they are not listed and leave their value alone.
        Assert.False(seq.isActive);
        Assert.False(move.isActive);
        Assert.Equal(0, World.Service<TweenService>().Count);
        Assert.Equal(idle, kept);

        for (int run = 0; run < (twice ? 2 : 1); run++)
        {
            var fresh = kept;
            bool keptDone = false, freshDone = false;
            // The x end grows with each run, -1.5 and then -3 in the second case, so the second
            // run has somewhere new to go.
            var to = new System.Numerics.Vector3(end * (run + 1), 1, end);
            // The move is rerun with its end and length before being appended to the rerun
            // sequence. No ease is set on either side, so both use the default.
            Tweens.Rerun(seq).Append(Tweens.Rerun(move, to, length)).AppendInterval(rest).AppendCallback(() => keptDone = true);
            var freshSeq = Tweens.Sequence().Append(Tweens.To(() => fresh, v => fresh = v, to, length))
                .AppendInterval(rest).AppendCallback(() => freshDone = true);
            var seenKept = new List<string>();
            var seenFresh = new List<string>();
            // Four frames more than the timeline needs, so the comparison also covers the end and
            // the frames after it; 0.5 + 1 s at 30 a second gives 45 + 4 = 49.
            int frames = (int)((length + rest) * 30) + 4;
            for (int f = 0; f < frames; f++)
            {
                World.Tick(1 / 30.0);
                seenKept.Add($"{kept} {seq.isActive} {keptDone}");
                seenFresh.Add($"{fresh} {freshSeq.isActive} {freshDone}");
            }
            Assert.Equal(seenFresh, seenKept);
            Assert.True(keptDone);
            Assert.Equal(to, kept);
        }
    }
}
