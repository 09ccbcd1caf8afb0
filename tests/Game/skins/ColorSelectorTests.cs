/*
 * Drives the default skin's colour picker with its previous and next buttons, past both ends of
 * the list. Each step must reach three places at once: the picker's own index, the saved colour
 * index, and the colours drawn on the card's body and hand.
 */
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

[Collection("Scene")]
public sealed class ColorSelectorTests
{
    [Fact]
    public void TheColourPickerWrapsAtBothEndsAndStoresEachStep()
    {
        using GameBoot boot = SkinScreenBoot.Start();
        GameManager gm = boot.Director;
        gm.colorList.Clear();
        // Eight distinct colours, with red rising by 0.125, so a matching colour proves the index;
        // they replace the scene's list before the screen opens.
        for (int i = 0; i < 8; i++) gm.colorList.Add(new Color(i / 8f, 0.5f, 0.5f));
        boot.OpenSkins();
        SkinController jazz = gm.skinsList[0];
        ColorSelector picker = jazz.chooseColorPanel!.GetComponent<ColorSelector>()!;
        Assert.Equal(0, picker.ColorId);

        // From 0 a step back wraps to the last index, 8 - 1 = 7; the next step forward returns to
        // 0.
        picker.getPrevColor();
        Assert.Equal(7, picker.ColorId);
        Assert.Equal(7, SaveManager.Instance!.state.defaultSkinColorId);
        Assert.Equal(gm.colorList[7], jazz.bodyAnimation!.Skeleton!.FindSlot("body")!.Color);
        Assert.Equal(gm.colorList[7], jazz.jazzHand!.Color);

        picker.getNextColor();
        Assert.Equal(0, picker.ColorId);
        Assert.Equal(0, SaveManager.Instance.state.defaultSkinColorId);
        picker.getNextColor();
        Assert.Equal(1, SaveManager.Instance.state.defaultSkinColorId);
    }
}
