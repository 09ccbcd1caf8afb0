using System.Numerics;

namespace CandyBlades.Platform;

public sealed partial class UiSystem
{
    /// <summary>The top-most element under a screen point (pixels, origin bottom-left), as last drawn.</summary>
    public UiGraphic? Raycast(Vector2 screen)
    {
        for (int i = raycastCount - 1; i >= 0; i--)
        {
            ref readonly UiRaycastEntry e = ref raycastTargets[i];
            if (!e.Graphic.RaycastTarget || !Alive(e.Graphic)) continue;
            if (e.HasClip && !e.Clip.Contains(screen)) continue;
            if (e.Graphic.HitTest(Vector2.Transform(screen, e.ScreenToLocal), e.Rect)) return e.Graphic;
        }
        return null;
    }

    private static Component? Live(Component? c) => c is not null && Alive(c) ? c : null;

    /// <summary>The first live component of a kind on an object or its nearest ancestor.</summary>
    private static T? Find<T>(GameObject start) where T : class
    {
        for (Transform? t = start.Transform; t is not null; t = t.Parent)
        {
            List<Component> components = t.GameObject.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && Alive(components[i])) return handler;
            }
        }
        return null;
    }
}
