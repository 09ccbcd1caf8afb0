using CandyBlades.Platform;

namespace CandyBlades.Services;

/// <summary>Sits on a native advert's image; a press on it does nothing on this machine.</summary>
public sealed class NativeAdClickHandler : Behaviour, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) { }
}
