namespace CandyBlades.Platform;

/// <summary>Makes interface objects: scene objects placed by a <see cref="RectTransform"/>.</summary>
public static class UiObject
{
    /// <summary>A new interface object, under a parent or on its own (a template until it joins a scene).</summary>
    public static GameObject Create(string name, Transform? parent = null) =>
        new(name, static go => new RectTransform(go), parent);

    /// <summary>A new interface object under a parent's rectangle, with the given anchors, pivot, position and size.</summary>
    public static GameObject Create(string name, Transform parent, System.Numerics.Vector2 anchorMin,
        System.Numerics.Vector2 anchorMax, System.Numerics.Vector2 anchoredPosition, System.Numerics.Vector2 sizeDelta)
    {
        GameObject go = Create(name, parent);
        RectTransform rt = go.GetRectTransform();
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.AnchoredPosition = anchoredPosition;
        rt.SizeDelta = sizeDelta;
        return go;
    }

    /// <summary>A new interface object at the root of a scene (a canvas root, usually).</summary>
    public static GameObject CreateUiObject(this Scene scene, string name, Transform? parent = null)
    {
        GameObject go = Create(name, parent);
        return parent is null ? scene.Add(go) : go;
    }

    /// <summary>The object's rectangle; an error names the object when it was made without one.</summary>
    public static RectTransform GetRectTransform(this GameObject go) =>
        go.Transform as RectTransform
        ?? throw new InvalidOperationException($"'{go.Name}' has no RectTransform: make interface objects with UiObject.Create.");
}
