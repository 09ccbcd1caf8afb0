using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>A drawn element the pointer can hit, as it was placed in the last layout.</summary>
internal readonly record struct UiRaycastEntry(UiGraphic Graphic, Matrix3x2 ScreenToLocal, RectF Rect, bool HasClip, RectF Clip);
