/*
 * Tells components when the pointer enters or leaves their object or its children, by walking up
 * the parents of the old and the new hovered object, exits first.
 */
namespace CandyBlades.Platform;

public sealed partial class UiSystem
{
    /// <summary>Exit for the objects the pointer left, enter for the ones it reached, up to their common ancestor.</summary>
    private void UpdateHover(GameObject? now)
    {
        GameObject? before = hovered;
        if (ReferenceEquals(before, now)) return;
        hovered = now;
        for (Transform? t = before?.Transform; t is not null; t = t.Parent)
        {
            // Moving from one button to its sibling sends nothing to their shared panel.
            if (now is not null && now.Transform.IsChildOf(t)) break;
            Send(t.GameObject, enter: false);
        }
        for (Transform? t = now?.Transform; t is not null; t = t.Parent)
        {
            // A destroyed old object gives no common ancestor, so enter then climbs to the root.
            if (before is not null && !before.IsDestroyed && before.Transform.IsChildOf(t)) break;
            Send(t.GameObject, enter: true);
        }
    }

    private void Send(GameObject go, bool enter)
    {
        List<Component> components = go.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!Alive(c)) continue;
            if (enter && c is IPointerEnter e) e.OnPointerEnter(pointer);
            else if (!enter && c is IPointerExit x) x.OnPointerExit(pointer);
        }
    }
}
