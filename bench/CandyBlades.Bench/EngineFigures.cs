/*
 * Runs three engine benches one after another and appends their results to the caller's list,
 * without goals. Nothing here starts a process, so the engine code runs inside the bench itself,
 * and an exception from any of the three reaches the caller.
 */
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>The engine on its own, in the bench's process: a sample scene, the physics step and the routines.</summary>
public static class EngineFigures
{
    public static void Add(List<Figure> f)
    {
        const string section = "engine";
        var (mean, worst, bytes) = EngineSampleBench.Run();
        f.Add(new Figure("engine.sample.mean", section, "sample frame (400 bodies, sprites, trails, particles, UI), mean", mean, FigureUnit.Micros));
        f.Add(new Figure("engine.sample.max", section, "sample frame, worst", worst, FigureUnit.Micros));
        f.Add(new Figure("engine.sample.bytes", section, "sample frame, bytes", bytes, FigureUnit.Bytes));
        foreach (int n in new[] { 1_000, 10_000 })
        {
            PhysicsBench.Result r = PhysicsBench.Run(n);
            // The key holds the bare number and the label the grouped one:
            // engine.physics.1000.mean beside "1,000 moving boxes". Changing a size therefore
            // makes a new key, which earlier figures do not have.
            f.Add(new Figure($"engine.physics.{n}.mean", section, $"physics step, {n:N0} moving boxes, mean", r.MeanStepMicroseconds, FigureUnit.Micros));
            f.Add(new Figure($"engine.physics.{n}.bytes", section, $"physics step, {n:N0} moving boxes, bytes", r.BytesPerStep, FigureUnit.Bytes));
        }
        var (routines, _, routineBytes) = RoutineBench.Run();
        f.Add(new Figure("engine.routines.mean", section, "10,000 routines resumed on a cached wait", routines, FigureUnit.Micros));
        f.Add(new Figure("engine.routines.bytes", section, "10,000 routines resumed, bytes", routineBytes, FigureUnit.Bytes));
    }
}
