/*
 * Tests coroutines: when each kind of wait resumes within a frame, how sequences nest and stop,
 * and what happens when one throws. Setup returns a Runner that has already lived through one
 * frame. Runner.Run then notes the frame number before and after a single wait, so a test can
 * compare exact frames. Failures must end only the sequence concerned and leave one error in the
 * log.
 */
using System.Collections;

namespace Platform.Tests.Core;

public class SequenceTests
{
    private readonly List<string> _calls = new();

    /// <summary>Notes each resume of a sequence with the frame it happened in.</summary>
    private sealed class Runner : Recorder
    {
        /// <summary>
        /// The wait object is passed in, so one sequence serves every kind of wait. The label tells
        /// apart several that run at once.
        /// </summary>
        public IEnumerator Run(object? wait, string label = "resumed")
        {
            Calls.Add($"started {Time.frameCount}");
            yield return wait;
            Calls.Add($"{label} {Time.frameCount}");
        }
    }

    private Runner Setup(out HeadlessHost host)
    {
        Runner runner = null!;
        host = CoreFixture.Host(() => runner = CoreFixture.Add<Runner>("R", _calls));
        runner.RecordFixed = false;
        // This frame gets Start out of the way and leaves Time.frameCount at 1, which the frame
        // numbers expected below build on.
        host.Step();
        _calls.Clear();
        return runner;
    }

    [Fact]
    public void NullWaitsOneFrameAndResumesAfterUpdate()
    {
        var runner = Setup(out var host);
        runner.StartCoroutine(runner.Run(null));
        host.Step(2);
        // StartCoroutine runs up to the first yield at once, hence frame 1. The rest runs in the
        // next frame, between Update and LateUpdate.
        Assert.Equal(["started 1", "R.Update", "resumed 2", "R.LateUpdate", "R.Update", "R.LateUpdate"], _calls);
    }

    [Fact]
    public void EndOfFrameResumesInTheSameFrameAfterLateUpdate()
    {
        var runner = Setup(out var host);
        // Started from inside Update, so that the end of the same frame is still ahead.
        runner.OnUpdate = () => { runner.OnUpdate = null; runner.StartCoroutine(runner.Run(new WaitForEndOfFrame())); };
        host.Step(2);
        Assert.Equal(["R.Update", "started 2", "R.LateUpdate", "resumed 2", "R.Update", "R.LateUpdate"], _calls);
    }

    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0f, 1f, 1)]
    public void SecondsFollowGameTime(float seconds, float scale, int frames)
    {
        // At 60 frames a second, 1 s takes 60 frames, or 120 at half speed. A wait of 0 s still
        // takes one frame.
        var runner = Setup(out var host);
        runner.RecordFixed = false;
        Time.timeScale = scale;
        runner.StartCoroutine(runner.Run(new WaitForSeconds(seconds)));
        // Stops one frame short to prove that the wait does not end early.
        host.Step(frames - 1);
        Assert.DoesNotContain(_calls, c => c.StartsWith("resumed"));
        host.Step();
        // Setup used frame 1, so a 60-frame wait resumes in frame 61.
        Assert.Contains($"resumed {1 + frames}", _calls);
    }

    [Fact]
    public void UntilResumesOnTheFrameTheConditionHolds()
    {
        var runner = Setup(out var host);
        bool open = false;
        runner.StartCoroutine(runner.Run(new WaitUntil(() => open)));
        host.Step(5);
        open = true;
        host.Step(3);
        // Setup and the five closed steps take up frames 1 to 6, so the condition is first seen
        // true in frame 7. It resumes once, although it stays true afterwards.
        Assert.Single(_calls, "resumed 7");
    }

    [Fact]
    public void SequenceWaitsForAnInnerSequence()
    {
        var runner = Setup(out var host);
        var inner = runner.StartCoroutine(runner.Run(new WaitForSeconds(0.5f), "inner"));
        // Yielding the handle of a running sequence waits for that sequence to finish, so outer
        // needs no time of its own.
        runner.StartCoroutine(runner.Run(inner, "outer"));
        host.RunFor(0.6);
        int innerAt = _calls.IndexOf(_calls.Single(c => c.StartsWith("inner")));
        int outerAt = _calls.IndexOf(_calls.Single(c => c.StartsWith("outer")));
        Assert.True(outerAt > innerAt);
    }

    [Fact]
    public void StopOneOrAll()
    {
        var runner = Setup(out var host);
        var first = runner.StartCoroutine(runner.Run(new WaitForSeconds(0.1f), "first"));
        runner.StartCoroutine(runner.Run(new WaitForSeconds(0.1f), "second"));
        runner.StartCoroutine(runner.Run(new WaitForSeconds(0.1f), "third"));
        runner.StopCoroutine(first);
        // One frame is far less than 0.1 s, so the other two are still waiting when they are
        // stopped together.
        host.Step();
        runner.StopAllCoroutines();
        host.RunFor(1);
        // A stopped sequence counts as finished although its code never ran to the end.
        Assert.True(first.IsFinished);
        Assert.DoesNotContain(_calls, c => c.StartsWith("first") || c.StartsWith("second") || c.StartsWith("third"));
    }

    private sealed class Failing : MonoBehaviour
    {
        public int Steps;

        public IEnumerator Run()
        {
            Steps++;
            // The yield moves the throw into a later frame, so it happens while the host is
            // resuming the sequence and not inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void AFailingSequenceIsLoggedAndEnds()
    {
        Failing failing = null!;
        var host = CoreFixture.Host(() => failing = new GameObject("F").AddComponent<Failing>());
        using var log = new LogCapture();
        var co = failing.StartCoroutine(failing.Run());
        host.Step(3);
        Assert.True(co.IsFinished);
        Assert.Contains("broken step", Assert.Single(log.Of(LogLevel.Error)));
    }

    [Fact]
    public void AWaitConditionThatThrowsEndsItsSequenceAndTheFrameGoesOn()
    {
        var runner = Setup(out var host);
        using var log = new LogCapture();
        // Here the exception comes from the wait condition and not from the sequence body.
        var co = runner.StartCoroutine(runner.Run(new WaitUntil(() => throw new InvalidOperationException("broken condition"))));
        host.Step(2);
        Assert.True(co.IsFinished);
        Assert.Contains("broken condition", Assert.Single(log.Of(LogLevel.Error)));
        // Both frames reach LateUpdate, so the exception did not cut the frame short.
        Assert.Equal(2, _calls.Count(c => c == "R.LateUpdate"));
    }
}
