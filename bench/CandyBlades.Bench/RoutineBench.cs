/*
 * Measures what a scene frame costs while one object keeps 10,000 routines waiting, by timing Step
 * and EndFrame together through Measure.Repeat.
 */
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>10,000 routines waiting a frame on a cached wait, resumed once a frame.</summary>
public static class RoutineBench
{
    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// The loop never ends, so the number of waiting routines stays the same from the first
        /// frame to the last.
        /// </summary>
        public System.Collections.IEnumerator Spin()
        {
            while (true) yield return Wait.Frame;
        }
    }

    public static (double MeanUs, double WorstUs, double BytesPerRun) Run()
    {
        var scene = new Scene("bench", SceneServices.ForTests(), 1);
        var go = scene.CreateObject("spinners");
        var s = go.AddComponent<Spinner>();
        scene.Start();
        for (int i = 0; i < 10_000; i++) s.StartRoutine(s.Spin());
        return Measure.Repeat(600, 600, () =>
        {
            scene.Step(1f / 60f);
            scene.EndFrame();
        });
    }
}
