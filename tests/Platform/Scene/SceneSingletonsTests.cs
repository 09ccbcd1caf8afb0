/*
 * Exercises the registry through which a scene hands out one serving instance per type. The first
 * test lets a component register itself under an interface when its scene starts, then looks it up
 * with Get, which gives null when nothing serves, and Require, which throws instead. The second
 * calls Register and Remove directly on plain objects.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Scene;

public class SceneSingletonsTests
{
    private interface IRole;

    private sealed class Director : Behaviour, IRole
    {
        /// <summary>
        /// Runs at scene start and not at AddComponent, so the lookup before first.Start() still
        /// gives null.
        /// </summary>
        protected override void OnCreate() => Scene.Singletons.Register<IRole>(this);
    }

    [Fact]
    public void A_singleton_serves_its_role_until_its_scene_unloads_and_never_in_another_scene()
    {
        var first = TestScenes.Empty();
        var director = first.CreateObject("director").AddComponent<Director>();
        var second = TestScenes.Empty();
        Assert.Null(first.Singletons.Get<IRole>());

        first.Start();
        Assert.Same(director, first.Singletons.Get<IRole>());
        Assert.Same(director, first.Singletons.Require<IRole>());
        Assert.Null(second.Singletons.Get<IRole>());
        Assert.Null(first.Singletons.Get<Director>()); // served by the role it registered, not by its class

        first.Unload();
        Assert.Null(first.Singletons.Get<IRole>());
        var missing = Assert.Throws<InvalidOperationException>(() => first.Singletons.Require<IRole>());
        Assert.Contains("IRole", missing.Message);
    }

    [Fact]
    public void Removing_takes_away_only_the_instance_that_serves()
    {
        var scene = TestScenes.Empty();
        var one = new object();
        var other = new object();
        // The type argument is inferred as object, the key that Get<object>() uses below.
        scene.Singletons.Register(one);
        scene.Singletons.Remove(other); // a second copy going away leaves the first in place
        Assert.Same(one, scene.Singletons.Get<object>());
        // Registering over a serving instance replaces it without a Remove first.
        scene.Singletons.Register(other);
        Assert.Same(other, scene.Singletons.Get<object>());
        scene.Singletons.Remove(other);
        Assert.Null(scene.Singletons.Get<object>());
    }
}
