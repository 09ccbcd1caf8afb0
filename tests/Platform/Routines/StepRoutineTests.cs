/*
 * Checks routines written as numbered steps, whose objects a RoutineSet lends out and takes back
 * for reuse. Take gives a Ticker that is not running, Start or ArmFor fills in its fields, and
 * RunStep then does one step per frame and logs it to the host. A run stays busy until its last
 * step has returned, so overlapping runs need separate objects, while a run taken after others
 * have ended reuses one. Runs.Count shows whether a new object was made.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Routines;

public class StepRoutineTests
{
    /// <summary>Three steps a frame apart; the last one can switch its own object off and on.</summary>
    private sealed class Ticker : StepRoutine
    {
        /// <summary>
        /// Both fields are set on each start, because the object is reused and would otherwise
        /// still hold the previous run's values.
        /// </summary>
        private Host host = null!;
        private string name = "";

        public RoutineHandle Start(Host owner, string runName)
        {
            host = owner;
            name = runName;
            return Run(owner);
        }

        /// <summary>
        /// Prepares the run but returns it as an enumerator, so that another behaviour can start
        /// it. The log still goes to the owner passed here.
        /// </summary>
        public System.Collections.IEnumerator ArmFor(Host owner, string runName)
        {
            host = owner;
            name = runName;
            return Arm();
        }

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    host.Log.Add(name + " start");
                    // Waits one frame and then continues at step 1; the number names the next
                    // value of Step.
                    return WaitThen(null, 1);
                case 1:
                    host.Log.Add(name + " tick");
                    return WaitThen(null, 2);
                case 2:
                    host.Log.Add(name + " end");
                    if (host.RecycleAtEnd)
                    {
                        // Cleared before the switch, so the run started by OnEnable does not
                        // recycle the object again when it reaches this step.
                        host.RecycleAtEnd = false;
                        host.GameObject.SetActive(false);
                        // Calls OnEnable while this run is still inside its last step, so Take
                        // must hand out a different object there.
                        host.GameObject.SetActive(true);
                    }
                    return Finish();
                default:
                    return Finish();
            }
        }
    }

    private sealed class Host : Behaviour
    {
        public readonly RoutineSet<Ticker> Runs = new();
        public readonly List<string> Log = new();
        public bool RecycleAtEnd;
        /// <summary>
        /// Null while Boot runs, so the first enabling starts nothing; a test sets it afterwards to
        /// start a run on reactivation.
        /// </summary>
        public string? StartOnEnable;

        protected override void OnEnable()
        {
            if (StartOnEnable is not null) Runs.Take().Start(this, StartOnEnable);
        }
    }

    private static (CandyBlades.Platform.Scene Scene, Host Host) Boot()
    {
        var scene = TestScenes.Empty();
        Host host = scene.CreateObject("host").AddComponent<Host>();
        scene.Start();
        return (scene, host);
    }

    [Fact]
    public void OverlappingRunsGetTheirOwnObjectAndEndedOnesAreReused()
    {
        var (scene, host) = Boot();
        host.Runs.Take().Start(host, "a");
        scene.Frames(1);
        RoutineHandle b = host.Runs.Take().Start(host, "b");
        scene.Frames(3);
        // "a" starts at once and ticks in frame 1, then "b" starts. Frame 2 ends "a" and ticks
        // "b", and frame 3 ends "b". The two overlap, hence two objects.
        Assert.Equal(["a start", "a tick", "b start", "a end", "b tick", "b end"], host.Log);
        Assert.False(b.IsRunning);
        Assert.Equal(2, host.Runs.Count);

        host.Log.Clear();
        host.Runs.Take().Start(host, "c");
        scene.Frames(2);
        Assert.Equal(["c start", "c tick", "c end"], host.Log);
        // Both earlier runs have ended, so "c" reuses one of their objects and the count stays at
        // 2.
        Assert.Equal(2, host.Runs.Count);
    }

    [Fact]
    public void AStepThatRecyclesItsObjectLeavesTheRunStartedOnReactivationIntact()
    {
        var (scene, host) = Boot();
        host.RecycleAtEnd = true;
        host.StartOnEnable = "again";
        host.Runs.Take().Start(host, "first");
        scene.Frames(4);
        // The run still in its last step must not be handed out to the reactivation and cut short.
        Assert.Equal(["first start", "first tick", "first end", "again start", "again tick", "again end"], host.Log);
    }

    [Fact]
    public void ARunHandedToAnotherStarterStaysBusyUntilItsLastStep()
    {
        var (scene, host) = Boot();
        Host runner = scene.CreateObject("runner").AddComponent<Host>();
        runner.StartRoutine(host.Runs.Take().ArmFor(host, "a"));
        scene.Frames(1);
        // "a" has only reached its tick, so although it runs on another behaviour it is still busy
        // and "b" needs a second object.
        runner.StartRoutine(host.Runs.Take().ArmFor(host, "b"));
        Assert.Equal(2, host.Runs.Count);
        scene.Frames(3);
        Assert.Equal(["a start", "a tick", "b start", "a end", "b tick", "b end"], host.Log);
        runner.StartRoutine(host.Runs.Take().ArmFor(host, "c"));
        Assert.Equal(2, host.Runs.Count);
    }
}
