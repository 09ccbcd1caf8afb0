/*
 * Checks at four window sizes, from 480x270 to 3840x1600, that the advert card's skip button lies
 * inside the window and can be clicked, with the bar between the seconds and the button.
 */
using System.Numerics;
using CandyBlades.Desktop;

namespace CandyBlades.Tests.Desktop;

public sealed class CardLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(480, 270)]
    [InlineData(3840, 1600)]
    public void Skip_button_of_the_advert_card_is_inside_the_window_and_clickable(int width, int height)
    {
        CardLayout card = CardLayout.Of(width, height);

        Assert.True(card.Skip.X >= 0 && card.Skip.Y >= 0 && card.Skip.XMax <= width && card.Skip.YMax <= height);
        Assert.True(card.IsOnSkip(card.Skip.Center));
        // The window's centre must miss the button, so a hit test that accepts every point fails.
        Assert.False(card.IsOnSkip(new Vector2(width / 2f, height / 2f)));
        Assert.True(card.Bar.Y > card.SecondsTop && card.Bar.YMax < card.Skip.Y);
    }
}
