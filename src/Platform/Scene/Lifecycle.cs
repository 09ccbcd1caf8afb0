/*
 * Drives components through creation, enabling, start, updates, disabling and destruction.
 * SubtreeActivation walks an object and its active children and hands components to
 * ComponentActivated or ComponentDeactivated, which lead to Enable and Disable. Enable puts a
 * behaviour that has an update in the update list and, until it has started, in the start queue.
 * RunStarts comes before RunUpdates in a frame, since a behaviour that has not started gets no
 * update.
 */
using System.Reflection;

namespace CandyBlades.Platform;

/// <summary>
/// Runs the hooks of a scene's components as their objects become active or inactive, and keeps the
/// list of behaviours that get a frame update. Lists are changed in place: removals leave a hole that
/// is closed after the pass, so hooks may spawn or switch objects off in the middle of an update.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, bool> UpdateOverrides = new();
    /// <summary>
    /// A behaviour's UpdateSlot is its index here; null marks a hole.
    /// </summary>
    private readonly List<Behaviour?> updates = new();
    private readonly List<Behaviour> startQueue = new();
    /// <summary>
    /// Serves nested SubtreeActivation calls as a stack: each works on its own range at the end and
    /// removes it before going on to the children.
    /// </summary>
    private readonly List<Component> scratch = new();
    private bool holes;

    public int UpdateCount => updates.Count;

    public void SubtreeActivation(GameObject go, bool active)
    {
        int first = scratch.Count;
        scratch.AddRange(go.ComponentList);
        int end = scratch.Count;
        for (int i = first; i < end; i++)
        {
            Component c = scratch[i];
            if (c.IsDestroyed || c.GameObject != go) continue;
            if (active) ComponentActivated(c);
            else ComponentDeactivated(c, destroying: false);
            // A hook may have switched the object the other way; the rest of the walk would then
            // run against its current state.
            if (go.ActiveInHierarchy != active) break;
        }
        scratch.RemoveRange(first, end - first);
        if (go.ActiveInHierarchy != active) return;
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            if (child.ActiveSelf) SubtreeActivation(child, active);
            if (go.ActiveInHierarchy != active) return;
        }
    }

    public void ComponentActivated(Component c)
    {
        if (!c.Created)
        {
            // Set before the hook, so a hook that switches its own object off and on cannot run
            // creation twice.
            c.Created = true;
            if (c is Behaviour created) created.CallCreate();
            if (!c.GameObject.ActiveInHierarchy || c.IsDestroyed) return;
        }
        // An object switched on by an earlier creation hook while the scene starts is reached
        // again by the start's own walk: it must not be enabled twice.
        if (c.EngineActive) return;
        c.EngineActive = true;
        c.EngineActivated();
        if (c is Behaviour b && b.Enabled) Enable(b);
    }

    public void ComponentDeactivated(Component c, bool destroying)
    {
        if (c is Behaviour b)
        {
            b.StopAllRoutines();
            if (b.IsEnabledInEngine) Disable(b);
        }
        if (c.Created && c.EngineActive)
        {
            c.EngineActive = false;
            c.EngineDeactivated();
        }
        if (destroying && c is Behaviour d && c.Created) d.CallDestroy();
    }

    public void EnabledChanged(Behaviour b)
    {
        if (b.Enabled && !b.IsEnabledInEngine) Enable(b);
        else if (!b.Enabled && b.IsEnabledInEngine) Disable(b);
    }

    private void Enable(Behaviour b)
    {
        b.IsEnabledInEngine = true;
        if (HasUpdate(b.GetType()))
        {
            b.UpdateSlot = updates.Count;
            updates.Add(b);
        }
        // StartQueued keeps a behaviour that is switched off and on before the next frame from
        // being queued twice.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
        b.CallEnable();
    }

    private void Disable(Behaviour b)
    {
        b.IsEnabledInEngine = false;
        if (b.UpdateSlot >= 0)
        {
            // Removing the entry instead would shift the later slots and make a running update
            // pass skip one.
            updates[b.UpdateSlot] = null;
            b.UpdateSlot = -1;
            holes = true;
        }
        b.CallDisable();
    }

    /// <summary>First-frame hooks of behaviours that became active since the last frame.</summary>
    public void RunStarts()
    {
        // Count is read on each turn, so a behaviour enabled by a start hook starts in this same
        // pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            Behaviour b = startQueue[i];
            // Cleared even when the behaviour is now disabled, so that enabling it later can queue
            // it again.
            b.StartQueued = false;
            if (b.IsEnabledInEngine && !b.Started && !b.IsDestroyed)
            {
                b.Started = true;
                b.CallStart();
            }
        }
        startQueue.Clear();
    }

    public void RunUpdates(bool paused = false)
    {
        for (int i = 0; i < updates.Count; i++)
        {
            Behaviour? b = updates[i];
            if (b is not null && b.Started && (!paused || Behaviour.GoesOnWhilePaused(b))) b.CallUpdate();
        }
        if (!holes) return;
        holes = false;
        // With A, hole, C, D in the list, C moves to slot 1, D to slot 2, and the last entry is
        // cut. The write index never passes the read index, so no unread entry is lost.
        int w = 0;
        for (int i = 0; i < updates.Count; i++)
        {
            Behaviour? b = updates[i];
            if (b is null) continue;
            b.UpdateSlot = w;
            updates[w++] = b;
        }
        updates.RemoveRange(w, updates.Count - w);
    }

    public static void DestroyObject(GameObject go)
    {
        if (go.IsDestroyed) return;
        Scene? scene = go.Scene;
        if (go.ActiveInHierarchy) scene!.Lifecycle.SubtreeActivation(go, active: false);
        CallDestroyHooks(go);
        go.MarkDestroyed();
        go.Transform.DetachForDestroy();
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        GameObject go = c.GameObject;
        go.RemoveComponent(c);
        if (!go.ActiveInHierarchy && c.Created && c is Behaviour b) b.CallDestroy();
        c.IsDestroyed = true;
    }

    /// <summary>
    /// Reaches created components whether or not they are active, an object's own before its
    /// children's; one that was never created gets no destroy hook.
    /// </summary>
    private static void CallDestroyHooks(GameObject go)
    {
        foreach (Component c in go.ComponentList)
        {
            if (c.Created && c is Behaviour b) b.CallDestroy();
        }
        foreach (Transform child in go.Transform.Children) CallDestroyHooks(child.GameObject);
    }

    private static bool HasUpdate(Type type)
    {
        lock (UpdateOverrides)
        {
            if (UpdateOverrides.TryGetValue(type, out bool has)) return has;
            MethodInfo? m = type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override inherited from a class between the type and Behaviour counts too, as its
            // declaring type is that class. Types without one stay out of the update list.
            has = m is not null && m.DeclaringType != typeof(Behaviour);
            UpdateOverrides[type] = has;
            return has;
        }
    }
}
