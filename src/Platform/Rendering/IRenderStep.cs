namespace CandyBlades.Platform;

/// <summary>
/// A renderer that changes by itself over time (a trail's points, particles). The world advances it
/// once a frame before working out visibility, after every update and routine has moved things, and
/// whether or not a camera sees it.
/// </summary>
internal interface IRenderStep
{
    void Advance(float deltaTime, double now);
}
