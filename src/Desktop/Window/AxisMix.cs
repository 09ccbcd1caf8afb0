namespace CandyBlades.Desktop;

/// <summary>Turns a pair of keys and a stick into one axis value in -1..1.</summary>
public static class AxisMix
{
    /// <summary>
    /// Keys win while one of them is held (both held cancel out and let the stick through); the
    /// stick counts past the dead zone at its raw deflection, which the game treats as full speed.
    /// </summary>
    public static float Combine(bool negativeKey, bool positiveKey, float stick, float deadZone)
    {
        float keys = (positiveKey ? 1f : 0f) - (negativeKey ? 1f : 0f);
        if (keys != 0f)
        {
            return keys;
        }
        if (float.IsNaN(stick) || MathF.Abs(stick) < deadZone)
        {
            return 0f;
        }
        return Math.Clamp(stick, -1f, 1f);
    }
}
