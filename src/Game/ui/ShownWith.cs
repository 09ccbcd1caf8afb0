using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>
/// Keeps a few interface parts shown exactly while another object is: a hint that belongs to a strip
/// of cards goes when a panel takes the cards' place, and comes back with them.
/// </summary>
public class ShownWith : Behaviour
{
    /// <summary>The object whose own active flag the parts follow.</summary>
    public GameObject? target;
    public GameObject[] parts = [];

    protected override void Update()
    {
        if (target is null) return;
        bool shown = target.ActiveSelf;
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].ActiveSelf != shown) parts[i].SetActive(shown);
        }
    }
}
