/*
 * Checks that OverrideMove covers the axes set by SetAxis without overwriting them.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Backend;

public class InputStateTests
{
    [Fact]
    public void A_heading_held_by_code_wins_over_the_keys_until_it_is_given_back()
    {
        var input = new InputState();
        input.SetAxis(InputState.Horizontal, -1f);
        input.SetAxis(InputState.Vertical, 0f);

        input.OverrideMove(new Vector2(0.6f, 2f));
        Assert.Equal(0.6f, input.GetAxis(InputState.Horizontal));
        Assert.Equal(1f, input.GetAxis(InputState.Vertical)); // clamped like any axis

        // Null ends the override, and the -1 and 0 set before it show again.
        input.OverrideMove(null);
        Assert.Equal(-1f, input.GetAxis(InputState.Horizontal));
        Assert.Equal(0f, input.GetAxis(InputState.Vertical));
    }
}
