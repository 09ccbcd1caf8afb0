/*
 * Checks when routines resume within a frame and what ends them. Runner starts routines on itself
 * and logs each resumption, with the frame number where timing matters, so the order of the log is
 * the order of execution. A routine runs up to its first yield inside StartRoutine and later
 * continues in the phase its yielded value asks for. The tests then stop routines by deactivating
 * the object or through the handle.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Routines;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();
        public long Frame => Scene.Time.FrameCount;
        private readonly WaitSeconds half = new(0.5f);

        /// <summary>
        /// Passes through three kinds of wait in turn: the next frame, the end of the same frame,
        /// then half a second.
        /// </summary>
        public System.Collections.IEnumerator Phases()
        {
            Log.Add($"begin {Frame}");
            yield return null;
            Log.Add($"frame {Frame}");
            yield return Wait.EndOfFrame;
            Log.Add($"eof {Frame}");
            yield return half;
            Log.Add($"half {Frame}");
        }

        public System.Collections.IEnumerator Forever()
        {
            while (true)
            {
                Log.Add("tick");
                yield return null;
            }
        }

        protected override void Update() => Log.Add($"update {Frame}");
    }

    [Fact]
    public void WaitsResumeInTheirPhase()
    {
        var scene = TestScenes.Empty();
        var r = scene.CreateObject("r").AddComponent<Runner>();
        scene.Start();
        scene.Frames(1);
        // Runs to the first yield at once, which is why "begin 1" is logged before the next
        // frame's update.
        r.StartRoutine(r.Phases()); // between frames, after frame 1
        scene.Frames(1);
        // frame 2: update, then the routine's frame wait, then its end-of-frame wait
        Assert.Equal(["update 1", "begin 1", "update 2", "frame 2", "eof 2"], r.Log);
        scene.Frames(29); // 31 frames at 1/60 s: 0.5 s after frame 2 is frame 32
        Assert.DoesNotContain(r.Log, l => l.StartsWith("half"));
        scene.Frames(1);
        Assert.Contains("half 32", r.Log);
    }

    [Fact]
    public void DeactivationStopsTheObjectsRoutines()
    {
        var scene = TestScenes.Empty();
        var go = scene.CreateObject("r");
        var r = go.AddComponent<Runner>();
        scene.Start();
        RoutineHandle h = r.StartRoutine(r.Forever());
        scene.Frames(2);
        go.SetActive(false);
        // Switching the object back on does not resume the routine. The ticks are counted after
        // this, so one further tick would fail the test.
        go.SetActive(true);
        int ticks = r.Log.Count(l => l == "tick");
        scene.Frames(3);
        Assert.Equal(ticks, r.Log.Count(l => l == "tick"));
        Assert.False(h.IsRunning);
    }

    [Fact]
    public void StopByHandleAndWaitForAnotherRoutine()
    {
        var scene = TestScenes.Empty();
        var r = scene.CreateObject("r").AddComponent<Runner>();
        scene.Start();
        RoutineHandle forever = r.StartRoutine(r.Forever());
        bool after = false;
        // The second routine yields the first one's handle, so its callback runs only once that
        // routine has ended. Stopping counts as ending: after Stop, one frame is enough for the
        // waiter to go on.
        r.StartRoutine(WaitFor(forever, () => after = true));
        scene.Frames(3);
        Assert.False(after);
        forever.Stop();
        scene.Frames(1);
        Assert.True(after);
        forever.Stop(); // stopping an ended routine is harmless
    }

    private static System.Collections.IEnumerator WaitFor(RoutineHandle other, Action done)
    {
        yield return other;
        done();
    }
}
