/*
 * Checks when behaviour hooks run, how copying an object treats its references, and how
 * reparenting treats placement. Recorder logs each hook, so a test compares the whole call list
 * and catches extra or repeated calls as well as missing ones. Creation and enabling happen when
 * the scene starts, or at once when something is added to a running scene; the start hook waits
 * for the next frame. Creation and start run once, while enable and disable follow each effective
 * change.
 */
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Platform.Scene;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void OnCreate() => Calls.Add("create");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnStart() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
    }

    [Fact]
    public void HooksRunInOrderAndOnceThroughAParentsSwitch()
    {
        var scene = TestScenes.Empty();
        var parent = scene.CreateObject("parent");
        var child = new GameObject("child", parent.Transform);
        var rec = child.AddComponent<Recorder>();
        scene.Start();
        scene.Frames(1);
        Assert.Equal(["create", "enable", "start", "update"], rec.Calls);

        rec.Calls.Clear();
        child.SetActive(false);
        parent.SetActive(false); // child already inactive: no second disable
        parent.SetActive(true);  // child still switched off: nothing
        Assert.Equal(["disable"], rec.Calls);

        rec.Calls.Clear();
        child.SetActive(true);
        scene.Frames(1);
        Assert.Equal(["enable", "update"], rec.Calls); // created and started once only
    }

    /// <summary>
    /// Switches another object on from its own creation hook. The target must be set before the
    /// scene starts, as the hook uses it without a null check.
    /// </summary>
    private sealed class Switcher : Behaviour
    {
        public GameObject? target;
        protected override void OnCreate() => target!.SetActive(true);
    }

    [Fact]
    public void AnObjectSwitchedOnByAnEarlierCreationHookIsEnabledOnce()
    {
        var scene = TestScenes.Empty();
        // "a" is created before "b", so its creation hook runs before the starting scene reaches
        // "c" under "b".
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b");
        var c = new GameObject("c", b.Transform);
        c.SetActive(false);
        var rec = c.AddComponent<Recorder>();
        a.AddComponent<Switcher>().target = c;
        scene.Start();
        // "c" is switched on while the scene is still starting, and must not be enabled a second
        // time when its turn comes. No frame has run, so "start" is absent.
        Assert.Equal(["create", "enable"], rec.Calls);
        c.SetActive(false);
        Assert.Equal(["create", "enable", "disable"], rec.Calls);
    }

    [Fact]
    public void TemplatesOutsideAScenRunNoHooksUntilCopiedIn()
    {
        var scene = TestScenes.Empty();
        scene.Start();
        var template = new GameObject("tpl");
        var rec = template.AddComponent<Recorder>();
        Assert.Empty(rec.Calls);
        // The copy enters a running scene, so create and enable have already run when Instantiate
        // returns. The template stays outside and logs nothing.
        var copy = scene.Instantiate(template).GetComponent<Recorder>()!;
        Assert.Equal(["create", "enable"], copy.Calls);
        Assert.Empty(rec.Calls);
    }

    [Fact]
    public void DisabledBehaviourIsCreatedButNotEnabled()
    {
        var scene = TestScenes.Empty();
        var go = scene.CreateObject("go");
        var rec = go.AddComponent<Recorder>();
        rec.Enabled = false;
        scene.Start();
        scene.Frames(1);
        // A disabled behaviour on an active object still gets its creation hook, but enable, start
        // and update wait until it is enabled.
        Assert.Equal(["create"], rec.Calls);
        rec.Enabled = true;
        scene.Frames(1);
        Assert.Equal(["create", "enable", "start", "update"], rec.Calls);
    }

    /// <summary>
    /// Holds one reference of each kind a copy must handle: an object, a component, a transform and
    /// a list, plus a private value reached through a property.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public GameObject? inner;
        public Holder? sibling;
        public Transform? outside;
        public List<GameObject> list = new();
        private int secret = 3;
        public int Secret { get => secret; set => secret = value; }
    }

    [Fact]
    public void InstantiateRepointsInnerReferencesAndKeepsOuterOnes()
    {
        var scene = TestScenes.Empty();
        var outside = scene.CreateObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var a = root.AddComponent<Holder>();
        var b = child.AddComponent<Holder>();
        a.inner = child;
        a.sibling = b;
        a.outside = outside.Transform;
        a.list.Add(child);
        a.Secret = 42;
        // Switched off before copying, so the last check can tell that the child's own active
        // state is copied too.
        child.SetActive(false);

        var copy = scene.Instantiate(root);
        var ca = copy.GetComponent<Holder>()!;
        var cchild = copy.Transform.GetChild(0).GameObject;
        Assert.Same(cchild, ca.inner);
        Assert.Same(cchild.GetComponent<Holder>(), ca.sibling);
        // The outside object is not part of the copied tree, so the copy keeps pointing at the
        // same one.
        Assert.Same(outside.Transform, ca.outside);
        Assert.Same(cchild, Assert.Single(ca.list));
        // The list itself must be a new one: sharing it would let a change in the copy alter the
        // source.
        Assert.NotSame(a.list, ca.list);
        Assert.Equal(42, ca.Secret);
        Assert.False(cchild.ActiveSelf);
    }

    [Fact]
    public void ReparentKeepsOrDropsWorldPlacement()
    {
        var scene = TestScenes.Empty();
        var a = scene.CreateObject("a");
        a.Transform.LocalPosition = new(10, 0, 0);
        a.Transform.LocalRotation = 90;
        var b = scene.CreateObject("b");
        b.Transform.LocalPosition = new(10, 5, 0);
        // "b" lies 5 above "a" in the world. Seen from a parent turned by 90 degrees that offset
        // is (5, 0), so the local position changes and the world position stays.
        b.Transform.SetParent(a.Transform, worldPositionStays: true);
        Assert.Equal(10, b.Transform.Position.X, 3);
        Assert.Equal(5, b.Transform.Position.Y, 3);
        Assert.Equal(5, b.Transform.LocalPosition.X, 3); // rotated frame: +y world is +x local

        var c = scene.CreateObject("c");
        c.Transform.LocalPosition = new(1, 0, 0);
        // Here the local (1, 0) is kept instead. Turned by 90 degrees it becomes (0, 1), which
        // puts "c" at (10, 1) in the world.
        c.Transform.SetParent(a.Transform, worldPositionStays: false);
        Assert.Equal(10, c.Transform.Position.X, 3);
        Assert.Equal(1, c.Transform.Position.Y, 3);
        // "b" was attached first and held index 0, so "c" gets there only through this call.
        c.Transform.SetAsFirstSibling();
        Assert.Same(c.Transform, a.Transform.GetChild(0));
    }
}
