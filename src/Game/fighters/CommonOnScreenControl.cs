using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>Marks an interface element as one of the on-screen controls of a match.</summary>
public class CommonOnScreenControl : Behaviour
{
}
