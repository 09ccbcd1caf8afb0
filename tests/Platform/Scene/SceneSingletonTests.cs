/*
 * Checks who holds the slot of a one-per-scene behaviour as copies are created, destroyed,
 * registered by hand and unloaded. Keeper and ObjectKeeper claim in their creation hook and
 * release in their destroy hook; Held relies on Register and Release being called for it. Two
 * views must agree for a copy in a scene: the static Current and the scene's own Singletons. The
 * slots are static, so a test that fails halfway must still empty them, which is why several
 * unload or release in a finally block.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Scene;

/// <summary>
/// The live copy behind a one-per-scene accessor. Each test type here has its own slot, and every test
/// leaves it empty, so these run beside the other tests.
/// </summary>
public class SceneSingletonTests
{
    /// <summary>Claims its slot in its creation hook; a second copy removes only itself.</summary>
    private sealed class Keeper : Behaviour
    {
        /// <summary>
        /// Keeps what Claim returned: true for the copy that became live, false for a later one.
        /// </summary>
        public bool Claimed;
        protected override void OnCreate() => Claimed = SceneSingleton<Keeper>.Claim(this, SecondCopy.RemovesComponent);
        protected override void OnDestroy() => SceneSingleton<Keeper>.Release(this);
    }

    /// <summary>Claims its slot in its creation hook; a second copy removes its whole object.</summary>
    private sealed class ObjectKeeper : Behaviour
    {
        public bool Claimed;
        protected override void OnCreate() => Claimed = SceneSingleton<ObjectKeeper>.Claim(this, SecondCopy.RemovesObject);
        protected override void OnDestroy() => SceneSingleton<ObjectKeeper>.Release(this);
    }

    /// <summary>Never claims: registered by hand, as a test registers a copy whose object stays off.</summary>
    private sealed class Held : Behaviour;

    /// <summary>A neighbour on a second copy's object, to see whether the object stayed.</summary>
    private sealed class Neighbour : Behaviour;

    /// <summary>A copy registered by hand on an object that stays off, in a scene then started.</summary>
    private static Held RegisteredSwitchedOff(global::CandyBlades.Platform.Scene scene)
    {
        GameObject off = scene.CreateObject("off");
        // Switched off before the component is added and the scene started, so no hook runs and
        // Register is the only thing that fills the slot.
        off.SetActive(false);
        Held held = off.AddComponent<Held>();
        SceneSingleton<Held>.Register(held);
        scene.Start();
        return held;
    }

    [Fact]
    public void The_first_copy_is_live_and_served_by_its_scene_under_its_class_until_the_scene_unloads()
    {
        var scene = TestScenes.Empty();
        Keeper first = scene.CreateObject("first").AddComponent<Keeper>();
        // Adding the component does not claim the slot: the creation hook waits until the scene
        // starts.
        Assert.Null(SceneSingleton<Keeper>.Current);

        scene.Start();
        Assert.True(first.Claimed);
        Assert.Same(first, SceneSingleton<Keeper>.Current);
        Assert.Same(first, scene.Singletons.Get<Keeper>());

        // Unloading destroys the live copy, and both the static slot and the scene's own lookup
        // must come back empty.
        scene.Unload();
        Assert.Null(SceneSingleton<Keeper>.Current);
        Assert.Null(scene.Singletons.Get<Keeper>());
    }

    [Fact]
    public void A_second_copy_removes_its_component_or_its_whole_object_and_leaves_the_first_live()
    {
        var scene = TestScenes.Empty();
        Keeper first = scene.CreateObject("first").AddComponent<Keeper>();
        // The first objects are created before the second ones, so their hooks run earlier and
        // they win the slots when the scene starts.
        GameObject secondObject = scene.CreateObject("second");
        Keeper second = secondObject.AddComponent<Keeper>();
        secondObject.AddComponent<Neighbour>();
        ObjectKeeper firstWhole = scene.CreateObject("first whole").AddComponent<ObjectKeeper>();
        GameObject secondWholeObject = scene.CreateObject("second whole");
        ObjectKeeper secondWhole = secondWholeObject.AddComponent<ObjectKeeper>();
        secondWholeObject.AddComponent<Neighbour>();
        try
        {
            scene.Start();

            Assert.False(second.Claimed);
            Assert.True(second.IsDestroyed);
            // Only the component goes in this mode: the object and its Neighbour stay. The other
            // mode below destroys the whole object, and the scene no longer finds it by name.
            Assert.False(secondObject.IsDestroyed);
            Assert.Null(secondObject.GetComponent<Keeper>());
            Assert.NotNull(secondObject.GetComponent<Neighbour>());
            Assert.Same(first, SceneSingleton<Keeper>.Current);
            Assert.Same(first, scene.Singletons.Get<Keeper>());

            Assert.False(secondWhole.Claimed);
            Assert.True(secondWholeObject.IsDestroyed);
            Assert.Null(scene.Find("second whole"));
            Assert.Same(firstWhole, SceneSingleton<ObjectKeeper>.Current);
            Assert.Same(firstWhole, scene.Singletons.Get<ObjectKeeper>());
        }
        finally
        {
            scene.Unload();
        }
        Assert.Null(SceneSingleton<Keeper>.Current);
        Assert.Null(SceneSingleton<ObjectKeeper>.Current);
    }

    [Fact]
    public void Destroying_the_live_copy_frees_its_slot_and_the_next_copy_created_claims_it()
    {
        var scene = TestScenes.Empty();
        GameObject firstObject = scene.CreateObject("first");
        firstObject.AddComponent<Keeper>();
        scene.Start();
        try
        {
            Component.Destroy(firstObject);
            // No frame runs in between, so the destroy hook must have released the slot by the
            // time Destroy returns.
            Assert.Null(SceneSingleton<Keeper>.Current);
            Assert.Null(scene.Singletons.Get<Keeper>());

            Keeper next = scene.CreateObject("next").AddComponent<Keeper>();
            // The scene is already running, so AddComponent ran the creation hook and the claim is
            // settled before it returned.
            Assert.True(next.Claimed);
            Assert.Same(next, SceneSingleton<Keeper>.Current);
            Assert.Same(next, scene.Singletons.Get<Keeper>());
        }
        finally
        {
            scene.Unload();
        }
        Assert.Null(SceneSingleton<Keeper>.Current);
    }

    [Fact]
    public void A_copy_registered_by_hand_is_released_by_its_scene_unload_or_by_hand_when_it_is_in_no_scene()
    {
        var scene = TestScenes.Empty();
        Held inScene = RegisteredSwitchedOff(scene);
        Assert.Same(inScene, SceneSingleton<Held>.Current);
        Assert.Same(inScene, scene.Singletons.Get<Held>());
        scene.Unload(); // the object was never switched on, so no destroy hook released it
        Assert.Null(SceneSingleton<Held>.Current);

        // This object belongs to no scene, so no unload will release it and the test has to do so
        // itself.
        Held loose = new GameObject("loose").AddComponent<Held>();
        SceneSingleton<Held>.Register(loose);
        Assert.Same(loose, SceneSingleton<Held>.Current);
        // Release takes the copy to be released and acts only if that copy is the live one. The
        // old copy gets false and leaves the slot as it was.
        Assert.False(SceneSingleton<Held>.Release(inScene));
        Assert.Same(loose, SceneSingleton<Held>.Current);
        Assert.True(SceneSingleton<Held>.Release(loose));
        Assert.Null(SceneSingleton<Held>.Current);
    }

    [Fact]
    public void Unloading_a_scene_leaves_a_live_copy_of_another_scene_alone()
    {
        var old = TestScenes.Empty();
        RegisteredSwitchedOff(old);
        Held loose = new GameObject("loose").AddComponent<Held>();
        // Replaces the old scene's copy as the live one, although that copy was registered first
        // and not released.
        SceneSingleton<Held>.Register(loose);
        try
        {
            old.Unload();
            // The unload may empty the slot only if it still holds that scene's own copy. Clearing
            // it regardless would lose the copy registered since, as when a new scene starts
            // before the old one is unloaded.
            Assert.Same(loose, SceneSingleton<Held>.Current);
        }
        finally
        {
            SceneSingleton<Held>.Release(loose);
        }
    }
}
